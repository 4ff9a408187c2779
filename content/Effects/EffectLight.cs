namespace Vavire.Content;

/// <summary>
/// Makes a light follow an effect: a flash that dies away, or without a fade time a flicker for as long as it emits.
/// </summary>
sealed class EffectLight(ParticleEmitter effect, Light light, float intensity, float fadeTime) : Component
{
    const float FlickerDepth = 0.14f;

    protected override void OnLateUpdate()
    {
        float level = fadeTime > 0 ? Flash() : Flicker();
        light.Intensity = intensity * level;
        light.Enabled = level > 0;
    }

    protected override void OnDisable() => light.Enabled = false;

    float Flash() => effect.IsPlaying ? MathF.Pow(Maths.Clamp01(1 - effect.Elapsed / fadeTime), 2) : 0;

    float Flicker() => effect.IsEmitting ? 1 + FlickerDepth * (MathF.Sin(effect.Elapsed * 23) + MathF.Sin(effect.Elapsed * 37)) : 0;
}
