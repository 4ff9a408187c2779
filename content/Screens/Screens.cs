namespace Vavire.Content;

/// <summary>Puts the screen stack, and the screens that several scenes share, into a scene.</summary>
public static class Screens
{
    public static void Register()
    {
        Register<UIMainMenu>(MenuScreens.Main);
        Register<UIGameMode>(MenuScreens.ModeSelect);
        Register<UIChapter>(ChapterScreen.Build);
        Register<UISetting>(SettingsScreen.Build);
        Register<UIPrepare>(MatchScreens.Prepare);
        Register<UIPause>(MatchScreens.Pause);
        Register<UIGameComplete>(ResultScreens.Complete);
        Register<UIGameFailed>(ResultScreens.Failed);
        Register<UISureDialog>(Dialogs.Confirm);
        Register<UIExitGameDialog>(Dialogs.Exit);
        Register<UIRateDialog>(Dialogs.Rate);
        Register<UIDailyBonus>(Dialogs.DailyBonus);
        Register<UIHead>(StoreScreens.TopBar);
        Register<UIStore>(StoreScreens.CoinStore);
        Register<UIItemStoreDialog>(StoreScreens.ItemStore);
        Register<UILimitedTimeOfferDialog>(StoreScreens.Offer);
        Scenes.Register(GameController.SCENE_MENU, "1_menu", MenuScene.Build);
        Scenes.Register(GameController.SCENE_LOADING, "loading", LoadingScene.Build);
    }

    /// <summary>Adds the screen stack with its curtain and door.</summary>
    public static UISwitcher Stage(Node root)
    {
        UIShowHideAnimBase[] transitions = [Transitions.Curtain(), Transitions.Door()];
        var cover = Kit.Stacked(Kit.Group(transitions[0], transitions[1]).Named("Transitions").At(0, 0, Depth.Transition));
        var stage = root.AddChild(nameof(UISwitcher)).With(cover.Hidden()).With(new PlayAnimationWhenPause());
        return stage.Add(new UISwitcher { commonShowHideAnimList = transitions, cameraCurtain = cover });
    }

    /// <summary>Adds a screen, whose template is registered with <see cref="Register{TScreen}"/>.</summary>
    public static T Add<T>(Node root, int depth = Depth.Screen) where T : UIBase, new() =>
        root.AddChild(typeof(T).Name).Add(new T { uiDepth = depth });

    /// <summary>Adds the top bar to a scene that has its <see cref="Stage"/>.</summary>
    public static UIHead AddTopBar(Node root)
    {
        var bar = Add<UIHead>(root, Depth.TopBar);
        root.GetInChildren<UISwitcher>()!.stableUIList.Add(bar);
        return bar;
    }

    public static UISureDialog AddConfirm(Node root) => Add<UISureDialog>(root, Depth.Confirm);

    public static UIStore AddCoinStore(Node root) => Add<UIStore>(root, Depth.Store);

    /// <summary>Adds every screen that the two modes share.</summary>
    /// <returns>Those whose buttons the mode must answer. The others see to their own, or call back whoever opened them.</returns>
    public static UIBase[] AddMatchScreens(Node root)
    {
        Add<UISetting>(root);
        Add<UILottery>(root).defaultSwitchType = CommonUISwitchAnimType.BLACK_CURTAIN;
        Add<UIItemStoreDialog>(root, Depth.Dialog);
        AddConfirm(root);
        AddCoinStore(root);

        // The back key must not lead from a briefing to the intro, nor from a result to the run.
        UIBase[] withNoWayBack = [Add<UIPrepare>(root), Add<UIGameComplete>(root), Add<UIGameFailed>(root)];
        foreach (var screen in withNoWayBack)
        {
            screen.isClearUIStack = true;
        }

        return [.. withNoWayBack, Add<UIPause>(root)];
    }

    public static void Register<TScreen>(Template template) where TScreen : UIBase =>
        Assets.Register($"UI/{typeof(TScreen).Name}Getter", template);
}
