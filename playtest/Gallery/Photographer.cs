using SkiaSharp;

namespace Vavire.Playtest;

/// <summary>Takes the pictures of the tour that this process makes. Only those that are wanted are drawn.</summary>
static class Photographer
{
    /// <summary>A strip has this many frames across, and as many down.</summary>
    const int StripSide = 3;

    static Studio studio = null!;
    static Album album = null!;
    static string tour = "";

    public static void Engage(Studio inStudio, Album forAlbum, string onTour) => (studio, album, tour) = (inStudio, forAlbum, onTour);

    /// <summary>Whether any picture whose name begins like this is wanted, so that it is worth going there.</summary>
    public static bool Wants(string beginning) => album.WantsSomeOf($"{tour}-{beginning}");

    public static Playthrough Snap(this Playthrough game, string name)
    {
        if (album.Wants($"{tour}-{name}"))
        {
            using SKBitmap picture = studio.Capture();
            album.Keep($"{tour}-{name}", picture);
        }
        return game;
    }

    /// <summary>Takes a picture of the scene alone, from a place where the game has no camera.</summary>
    public static Playthrough Snap(this Playthrough game, string name, Vector3 eye, Vector3 target, float fieldOfView)
    {
        studio.From(eye, target, fieldOfView, () => game.Snap(name));
        return game;
    }

    /// <summary>Plays on for so long, and puts frames from all through it side by side in one picture.</summary>
    public static Playthrough Film(this Playthrough game, string name, float seconds)
    {
        const int Frames = StripSide * StripSide;
        bool isWanted = album.Wants($"{tour}-{name}");
        Vector2 cell = Screen.Size / 2;
        using var strip = new SKBitmap((int)cell.X * StripSide, (int)cell.Y * StripSide);
        using var canvas = new SKCanvas(strip);
        studio.Scene.FixedDetail = Detail.Full with { Resolution = 0.5f };
        for (int i = 0; i < Frames; i++, game.Wait(seconds / Frames))
        {
            if (!isWanted)
            {
                continue;
            }

            using SKBitmap frame = studio.Capture();
            using var image = SKImage.FromBitmap(frame);
            var place = SKRect.Create(i % StripSide * cell.X, i / StripSide * cell.Y, cell.X, cell.Y);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
        }
        studio.Scene.FixedDetail = Detail.Finest;
        if (isWanted)
        {
            album.Keep($"{tour}-{name}", strip);
        }

        return game;
    }

    public static void RecordSounds()
    {
        foreach (AudioType type in Enum.GetValues<AudioType>())
        {
            string name = $"{tour}-{Caption.Of(type)}";
            if (album.Wants(name) && Assets.Sound($"{type}") is { } sound)
            {
                WaveFile.Write(album.PathOf($"{name}.wav"), sound.Samples.Result);
            }
        }
    }
}

/// <summary>Makes the game's own names fit for a file.</summary>
static class Caption
{
    public static string Of(object name) => $"{name}".ToLowerInvariant().Replace('_', '-').Replace(' ', '-').Replace(".", "");
}
