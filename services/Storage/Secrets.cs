using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Vavire.Services;

/// <summary>Makes tickets and codes, and the digests under which they and the device ids are stored.</summary>
internal static class Secrets
{
    const int Bytes = 32;

    public static string Create() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(Bytes));

    /// <summary>SHA-256 in URL-safe Base64, which is also how PKCE turns a verifier into its challenge.</summary>
    public static string Digest(string secret) => Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
