namespace Vavire.Services;

/// <summary>Where the service listens and keeps its data, and which game it answers to.</summary>
public sealed record ServiceOptions
{
    /// <summary>The SQLite file. It is made on first use, readable by its owner only.</summary>
    public string DatabasePath { get; init; } = "service.db";

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The title that logins must name.</summary>
    public string TitleId { get; init; } = "VAVIRE";

    /// <summary>The game's OAuth2 client id.</summary>
    public string ClientId { get; init; } = "vavire-vevivedo";

    /// <summary>An app link to which a payment login may return. Loopback addresses are always allowed.</summary>
    public string RedirectUrl { get; init; } = "";

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
