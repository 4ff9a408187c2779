/*
 * Exercises UISwitcher, the stack that changes screens and finds the way back. Start builds a
 * stage of small screens, each with one button that bears its type's name, so the texts on show
 * tell which screens are drawn and LiveButtons tells which of them answer. A change takes time:
 * changeUI only begins it, and UntilScreen or Wait runs the game until it is over. Checks placed
 * directly after changeUI therefore look at the middle of a change.
 */
namespace Vavire.Tests;

public class ScreenStackTests
{
    [Theory]
    [InlineData(CommonUISwitchAnimType.NULL)]
    [InlineData(CommonUISwitchAnimType.BLACK_CURTAIN)]
    [InlineData(CommonUISwitchAnimType.UP_DOWN_DOOR)]
    public void Screens_change_and_change_back_while_the_game_is_paused(CommonUISwitchAnimType transition) => Fresh.Run(() =>
    {
        using var game = Start(out var stack);
        // With the scale at 0 scaled time stands still, so a transition that counted on it would
        // never end.
        Time.Scale = 0;

        stack.changeUI(Second.instance, transition);
        // While a change runs no button answers, neither the old screen's nor the new one's.
        Assert.Empty(Playthrough.LiveButtons);
        game.UntilScreen<Second>();
        Assert.Equal(["Second"], game.Texts);
        Assert.Equal((false, true), (First.instance.Enabled, Second.instance.Enabled));

        Assert.True(stack.backToLastUI());
        game.UntilScreen<First>();
        Assert.Equal(["First"], game.Texts);
        Assert.False(stack.cameraCurtain.IsActive);
        // Only First is left on the stack, so there is nothing to go back to and the call says so.
        Assert.False(stack.backToLastUI());
    });

    /// <summary>
    /// Of three requests made at once only the first is carried out: Question never reaches the
    /// list and the way back is refused.
    /// </summary>
    [Fact]
    public void A_request_during_a_change_is_dropped_unless_it_is_put_off() => Fresh.Run(() =>
    {
        using var game = Start(out var stack);

        stack.changeUI(Second.instance);
        stack.changeUI(Question.instance);
        Assert.False(stack.backToLastUI());
        game.Wait(1);
        Assert.Equal([First.instance, Second.instance], stack.uiList);

        stack.backToLastUI();
        // Going back has begun but not ended. whenIdle keeps the request until Second is off the
        // stack, so Question lands directly on First.
        stack.whenIdle(() => stack.changeUI(Question.instance));
        game.Wait(1);
        Assert.Equal([First.instance, Question.instance], stack.uiList);
    });

    [Fact]
    public void A_dialog_masks_the_screen_beneath_until_it_closes_or_gives_way() => Fresh.Run(() =>
    {
        using var game = Start(out var stack);
        // The bar is shown by hand and listed as stable, so it stays in view through the changes
        // without being on the stack.
        Bar.instance.showImp();
        stack.stableUIList.Add(Bar.instance);

        stack.changeUI(Question.instance);
        game.UntilScreen<Question>();
        Assert.Equal(["Bar", "First", "Question"], game.Texts.Order());
        // The dialog leaves both others drawn but takes their input away.
        Assert.Equal([Question.instance.uiGetter.button], Playthrough.LiveButtons);

        // A dialog that isn't kept on the stack is forgotten when Second replaces it, so one step
        // back leads to First and skips the question.
        Question.instance.isAddToUIStack = false;
        stack.changeUI(Second.instance);
        game.UntilScreen<Second>();
        stack.backToLastUI();
        game.UntilScreen<First>();
        Assert.Equivalent(new[] { "Bar", "First" }, Playthrough.LiveButtons.Select(button => button.Name), strict: true);
    });

    [Fact]
    public void A_screen_that_gives_up_its_place_goes_at_once_and_the_way_back_passes_it_by() => Fresh.Run(() =>
    {
        using var game = Start(out var stack);
        stack.changeUI(Second.instance);
        game.UntilScreen<Second>();
        Second.instance.isAddToUIStack = false;

        // The screen beneath it is long hidden, so only the new one has anything to show.
        stack.changeUI(Bar.instance);
        Assert.False(Second.instance.isShown);
        game.UntilScreen<Bar>(seconds: 3);
        Assert.Equal([First.instance, Bar.instance], stack.uiList);

        Assert.True(stack.backToLastUI());
        game.UntilScreen<First>(seconds: 3);
        // Opening a screen with this flag empties the stack beneath it, so the way back ends there
        // and the refusal is logged.
        Second.instance.isClearUIStack = true;
        stack.changeUI(Second.instance);
        game.UntilScreen<Second>(seconds: 3);
        Assert.False(stack.backToLastUI());
        Assert.Contains("can't back to last ui", game.LogLines);
    });

    [Fact]
    public void A_destroyed_template_is_built_anew_and_reports_each_click_once() => Fresh.Run(() =>
    {
        using var game = Start(out var stack);
        int clicks = 0;
        // First loses its template when it is left and gets a new one on return. The listener,
        // registered once before that, must be joined to the new button exactly once: 0 clicks
        // would mean it was lost, 2 that it was joined twice.
        First.instance.willDestroy = true;
        First.instance.registerExternalButtonEvent(_ => clicks++, null, null);

        stack.changeUI(Second.instance);
        game.UntilScreen<Second>();
        Assert.False(First.instance.hasTemplate);
        stack.backToLastUI();
        game.Tap("First");

        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_screen_without_a_template_is_reported_and_does_not_hang_the_stack() => Fresh.Run(() =>
    {
        using var game = Start(out var stack);

        // Unbuilt is added without a registered recipe. The change must still finish both ways,
        // with the lack of a template only logged. An empty starting list is treated likewise.
        stack.changeUI(Screens.Add<Unbuilt>(stack.Node.Root));
        game.UntilScreen<Unbuilt>();
        stack.backToLastUI();
        game.UntilScreen<First>();
        stack.initUIWithStack([]);

        Assert.Contains("forget make a UI/UnbuiltGetter prefab in Resources folder", game.LogLines);
        Assert.Contains("initUIList is null", game.LogLines);
    });

    [Fact]
    public void Nothing_keeps_a_scene_from_leaving_once_its_door_is_shutting() => Fresh.Run(() =>
    {
        using var game = Start(out var stack);
        Scenes.Register(1, "elsewhere", () => new Node());

        // The scene is asked for while the door is shutting, and going back is tried five steps
        // later. Neither the running change nor the late request may stop the scene from loading.
        stack.changeUI(Second.instance, CommonUISwitchAnimType.UP_DOWN_DOOR);
        stack.loadScene(1);
        game.Step(5);
        stack.backToLastUI();
        game.Until(() => Scenes.CurrentIndex == 1, seconds: 2);

        // The mask is static and outlives the scene, so leaving it on would make the next scene's
        // widgets deaf.
        Assert.False(UIWidget.isAllIgnoreInput);
    });

    /// <summary>
    /// The screens must be on the root before it is spawned, and the stack is given First only
    /// after that. On return First is fully open and stands alone on the stack.
    /// </summary>
    static Playthrough Start(out UISwitcher stack)
    {
        var game = Playthrough.Empty();
        var root = new Node();
        stack = Screens.Stage(root);
        Add<First>(root, Depth.Screen);
        Add<Second>(root, Depth.Screen);
        Add<Bar>(root, Depth.Screen);
        Add<Question>(root, Depth.Dialog);
        root.Spawn();
        stack.initUI(First.instance);
        return game.UntilScreen<First>();
    }

    /// <summary>
    /// Register stores the recipe for a screen's template and Add puts the screen itself on the
    /// stage. The recipe assigns the button to its field and lists it as a child in one expression.
    /// </summary>
    static void Add<T>(Node root, int depth) where T : UIBase, new()
    {
        Screens.Register<T>(() => Kit.ScreenOf<OneButton>(ui => [ui.button = Kit.Button(typeof(T).Name).At(Kit.MidX, Kit.MidY)]));
        Screens.Add<T>(root, depth);
    }

    sealed class OneButton : Component
    {
        public MyButton button = null!;
    }

    /// <summary>
    /// Each screen is a type of its own because its instance, its recipe and its button's text all
    /// go by type.
    /// </summary>
    sealed class First : UIScreen<First, OneButton>;

    sealed class Second : UIScreen<Second, OneButton>;

    sealed class Bar : UIScreen<Bar, OneButton>;

    sealed class Unbuilt : UIScreen<Unbuilt, OneButton>;

    sealed class Question : UIDialogBase<Question, OneButton>;
}
