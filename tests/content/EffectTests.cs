/*
 * Plays each pooled effect in an empty game and checks two moments: early on, when all its layers
 * must hold particles, and at the end of the root's stated time, when no layer may still play and
 * no light may still shine.
 */
namespace Vavire.Tests;

public class EffectTests
{
    [Fact]
    public void A_pooled_effect_has_played_out_by_the_time_that_its_root_says() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        Func<ParticleEmitter>[] pooled =
        [
            Effects.BloodLittle, Effects.BloodBig, Effects.BloodDecal, Effects.BloodScreen,
            Effects.ZombieSmash, Effects.BoxSmash, Effects.Spark, Effects.Explosion,
        ];
        foreach (ParticleEmitter effect in pooled.Select(build => build()))
        {
            ParticleEmitter[] layers = effect.Node.Spawn().GetAllInChildren<ParticleEmitter>();
            effect.Play();
            game.Step(3);
            Assert.All(layers, layer => Assert.True(layer.Count > 0, $"{effect.Name} has a layer that shows nothing"));
            // The root's duration plus its start lifetime lets a particle born at the last moment
            // die, so a child layer that outlasts the root fails here.
            game.Wait(effect.Duration + effect.StartLifetime);
            Assert.False(layers.Any(layer => layer.IsPlaying), $"{effect.Name} would be cut off");
            Assert.Empty(Light.Shining);
        }
    });
}
