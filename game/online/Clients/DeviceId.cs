using System.Security.Cryptography;

namespace Vavire.Game;

/// <summary>The id under which this installation logs in. Whoever has it has the account: never log or show it.</summary>
internal static class DeviceId
{
    const string KEY = "deviceId";
    const int LENGTH = 64;

    public static string get()
    {
        string id = Preferences.GetString(KEY);
        if (id.Length == 0)
        {
            id = RandomNumberGenerator.GetHexString(LENGTH);
            Preferences.SetString(KEY, id);
            Preferences.Save();
        }

        return id;
    }
}
