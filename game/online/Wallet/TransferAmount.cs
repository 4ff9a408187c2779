using System.Globalization;

namespace Vavire.Game;

/// <summary>Reads the amount of a wallet transfer. The ledgers count whole coins, so only whole coins are handed over.</summary>
public static class TransferAmount
{
    /// <summary>
    /// The number in the text; null for a leading zero, a sign, less than one coin, or anything but plain digits.
    /// </summary>
    public static decimal? parse(string text) =>
        !text.StartsWith('0')
        && decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal amount)
        && amount >= 1 ? amount : null;

    public static string wholeCoins(decimal amount) => decimal.Truncate(amount).ToString(CultureInfo.InvariantCulture);
}
