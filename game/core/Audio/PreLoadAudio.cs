/*
 * Fetches one named sound per frame in a coroutine and hangs a sound source for each on a node
 * that outlives scene changes. The static fields outlive any one component, so a later copy's
 * OnStart finds the first in instance and destroys its own node before touching the array.
 */
namespace Vavire.Game;

/// <summary>Loads a list of sounds at start-up, one a frame, and keeps them for the whole process.</summary>
public class PreLoadAudio : Component
{
    public static PreLoadAudio? instance;
    public static Sound?[] audioClips = [];
    public static bool isInit;
    public static bool hasPreloadOver;

    public string[] audioNames = [];

    protected override void OnStart()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        if (!isInit)
        {
            isInit = true;
            audioClips = new Sound?[audioNames.Length];
        }

        Node.KeepAcrossScenes();
        if (!hasPreloadOver)
        {
            Run(loadClips());
        }
    }

    protected override void OnDestroy() => hasPreloadOver = true;

    IEnumerable<Wait> loadClips()
    {
        for (int i = 0; i < audioNames.Length; i++)
        {
            if (Assets.Sound(audioNames[i]) is { } clip)
            {
                // The slot follows the index of the name, so a name that fails to load leaves null
                // here and later sounds keep their places.
                audioClips[i] = clip;
                Log.Info(FormattableString.Invariant($"load new audio:{clip.Name} at time:{Time.RealNow}"));
                Node.AddChild(clip.Name).Add(new SoundSource { Sound = clip });
            }
            else
            {
                Log.Warning($"null audio:{audioNames[i]}");
            }

            yield return Wait.NextFrame;
        }
    }
}
