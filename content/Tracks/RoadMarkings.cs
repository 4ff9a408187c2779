namespace Vavire.Content;

/// <summary>How the highway's asphalt is laid out, to which the renderer paints its road pattern.</summary>
public static class RoadMarkings
{
    public const float LaneWidth = 3.7f;

    /// <summary>On each side of the centre line.</summary>
    public const int Lanes = 2;

    /// <summary>The solid line at the edge of the outer lane.</summary>
    public const float EdgeLine = Lanes * LaneWidth - 0.1f;

    /// <summary>The lines between lanes are dashed: this long from one dash to the next, of which this share is painted.</summary>
    public const float DashLength = 8;
    public const float DashShare = 0.45f;

    /// <summary>Every detail along the road repeats in a part's length, so that parts join without a seam.</summary>
    public const float RepeatLength = Track.PartLength;
}
