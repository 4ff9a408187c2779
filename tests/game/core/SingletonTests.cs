/*
 * Checks that when two objects of one MonoInstance class are spawned, the first stays in instance
 * while the second lives on and is reported.
 */
namespace Vavire.Tests;

public class SingletonTests
{
    [Fact]
    public void A_second_object_of_a_scene_wide_class_is_reported_and_the_first_keeps_the_place() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var first = new Node("First").With(new Only()).Spawn().Get<Only>()!;
        var second = new Node("Second").With(new Only()).Spawn().Get<Only>()!;

        Assert.Same(first, Only.instance);
        Assert.False(second.IsDestroyed);
        // The message must be logged exactly once, for the second object.
        Assert.Single(game.LogLines, "First instance should be singleton!");

        // Either of the two takes the place with it when it goes.
        second.Node.Destroy();
        game.Step();
        Assert.Null(Only.instance);
    });

    sealed class Only : MonoInstance<Only>;
}
