using System.Globalization;

namespace Vavire.Game;

/// <summary>The text of a number that a label follows every frame. It is made anew only when the number changes.</summary>
public sealed class NumberText(string suffix = "")
{
    double shown = double.NaN;
    string text = "";

    public string of(double number)
    {
        if (number != shown)
        {
            shown = number;
            text = number.ToString("0.##", CultureInfo.InvariantCulture) + suffix;
        }

        return text;
    }
}
