namespace Vavire.Content;

/// <summary>Every sound of the game, each under the name of its <see cref="AudioType"/>.</summary>
static class GameSounds
{
    static readonly SoundRecipe[] effects = [.. WeaponSounds.All, .. ZombieSounds.All, .. CarSounds.All, .. ScreenSounds.All];

    public static void Register()
    {
        foreach (var sound in effects.Select(effect => effect.ToSound()).Concat(Pieces.All))
        {
            Assets.Register(sound);
        }
    }

    public static float PitchSpreadOf(AudioType type) => effects.FirstOrDefault(effect => effect.Type == type)?.Spread ?? 0;
}
