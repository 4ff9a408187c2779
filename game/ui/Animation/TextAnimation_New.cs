/*
 * Takes the label's text at the start, blanks it, then shows an ever longer prefix until the text
 * is complete.
 */
namespace Vavire.Game;

/// <summary>Types a label's text out, a character at a time.</summary>
public sealed class TextAnimation_New : Component
{
    public float delayBetweenCharacters = 0.05f;
    public Label textComponent = null!;

    string fullText = "";
    float timeElapsed;
    int characterIndex;

    protected override void OnStart()
    {
        fullText = textComponent.Text;
        textComponent.Text = "";
    }

    protected override void OnUpdate()
    {
        if (characterIndex == fullText.Length)
        {
            return;
        }

        timeElapsed += Time.Delta;
        if (timeElapsed > delayBetweenCharacters)
        {
            // The excess is dropped: with frames of 0.02 seconds, a delay of 0.05 gives a
            // character every 0.06.
            timeElapsed = 0;
            characterIndex++;
            textComponent.Text = fullText[..characterIndex];
        }
    }
}
