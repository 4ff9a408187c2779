namespace Vavire.Playtest;

/// <summary>One start of the game under the monkey: bursts of play and of nonsense, with checks between, until it is closed or killed.</summary>
sealed class MonkeyLife
{
    public const float LongestLife = 600;

    const float LongestPlay = 60, LongestNonsense = 8, LongestWayHome = 400, Thinking = 0.4f;
    const float ChanceOfGoingHome = 0.12f;

    /// <summary>A write that the power may go out in: one step of it in so many, so that every step gets its turn.</summary>
    const int StepsOfAWritePerCut = 3;

    /// <summary>The profile's own reports of a file that could not be read or written whole.</summary>
    static readonly string[] storageTrouble =
        ["could not be read", "is missing", "has no good copy", "Could not write", "Could not read", "opening file for writing failed"];

    readonly Random random;
    readonly Playthrough game;
    readonly MonkeyHands hands;
    readonly Crew crew;
    readonly HashSet<string> scenes = [];
    readonly List<string> screens = [];
    readonly string folder;
    readonly string? expected;
    readonly LifeEnding ending;
    string savedGoods = "";
    int savedCoins;
    float cutFrom = float.PositiveInfinity;
    bool isCut, isPowerOut;

    // What went wrong after the power went out was the cut's doing, not the game's.
    int exceptionsBeforeCut = int.MaxValue, linesBeforeCut = int.MaxValue;

    /// <param name="isFirst">The folder is empty, and gets a profile of that stage.</param>
    /// <param name="expected">The profile that the last life left, or null when that is not known.</param>
    public MonkeyLife(string folder, int seed, CareerStage stage, bool isFirst, string? expected)
    {
        (random, this.folder, this.expected) = (new Random(seed), folder, expected);
        ending = (LifeEnding)random.Next(Enum.GetValues<LifeEnding>().Length);
        Scenes.Loaded += () => scenes.Add(Scenes.CurrentName);
        game = Playthrough.Start(folder, seed, profile: () =>
        {
            GameData.init();
            if (isFirst)
            {
                MonkeyProfiles.Write(stage, random);
            }
        });
        game.StopsOnException = false;
        game.Stepped += NoteScreen;
        game.Stepped += CutIfDue;
        hands = new MonkeyHands(game, random);
        crew = new Crew(random.Next(2) == 0 ? PlayerSkill.Skilled : PlayerSkill.Casual, seed);
        (savedGoods, savedCoins) = (MonkeyProfiles.DescribeGoods(), GameData.money);
        SafeFile.BeforeOperation = BeforeWriting;
    }

    /// <summary>The profile that the next start has to find: as the last save left it, or as the power cut left it.</summary>
    string Saved => MonkeyProfiles.Describe(savedGoods, savedCoins);

    static bool IsHome => Playthrough.CurrentScreen is UIMainMenu && !Modal.IsAnyOpen;

    /// <summary>Plays until the time is up or, for a life that waits for a moment, until that moment comes after a while.</summary>
    public LifeReport Live(float seconds)
    {
        if (ending != LifeEnding.WhenTimeIsUp)
        {
            cutFrom = random.NextSingle() * seconds / 2;
        }

        var trouble = expected is not null && Saved != expected ? (Mishap.LostSave, $"Saved {expected}\nLoaded {Saved}") : LiveUntilCut(seconds);
        if (isPowerOut || (random.Next(2) == 0 && !App.IsQuitRequested))
        {
            game.Kill();
        }

        hands.Note(isCut ? $"cut short {ending}" : "time is up");
        game.Dispose();
        trouble ??= Check();
        string story = trouble is var (_, reason) ? $"{game.Failure(reason).Message}\n{string.Join('\n', hands.Latest)}" : "";
        return new LifeReport(Time.RealNow, [.. scenes], [.. screens], Saved, isCut ? ending : LifeEnding.WhenTimeIsUp, trouble?.Item1, story);
    }

    (Mishap, string)? LiveUntilCut(float seconds)
    {
        try
        {
            return Bursts(seconds);
        }
        catch (CutShort)
        {
            return null;
        }
    }

    void CutIfDue()
    {
        if (!isCut && (isPowerOut || (Time.RealNow >= cutFrom && LifeEndings.IsNow(ending))))
        {
            isCut = true;
            throw new CutShort();
        }
    }

    /// <summary>
    /// Notes each file as it is swapped in, and for a life that ends mid-save, fails every step from the cut on. A save
    /// is kept, coins and all, once the goods file is in place; the coins file that follows only catches up with it.
    /// </summary>
    void BeforeWriting(string file)
    {
        if (!isPowerOut && ending == LifeEnding.MidSave && Time.RealNow >= cutFrom && random.Next(StepsOfAWritePerCut) == 0)
        {
            (isPowerOut, exceptionsBeforeCut, linesBeforeCut) = (true, game.Exceptions.Count, game.LogLines.Count());
            hands.Note($"power out before {Path.GetFileName(file)}");
        }
        if (isPowerOut)
        {
            throw new IOException("The power is out.");
        }

        if (file.EndsWith(Game.Zivozeruz.PlayerPrefs.FILE_NAME, StringComparison.Ordinal))
        {
            (savedGoods, savedCoins) = (MonkeyProfiles.DescribeGoods(), GameData.money);
        }
    }

    (Mishap, string)? Bursts(float seconds)
    {
        // Nothing listens during the title cover, so most lives spend no input on it.
        game.TryUntil(() => Playthrough.CurrentScreen != null, random.NextSingle() * 60);
        while (Time.RealNow < seconds && !App.IsQuitRequested)
        {
            Burst(seconds);
            if ((Check() ?? CheckSaved()) is { } trouble)
            {
                return trouble;
            }

            if (random.NextSingle() < ChanceOfGoingHome && !GoHome())
            {
                return (Mishap.Stuck, "Ordinary input does not lead back to the main menu.");
            }
        }
        return null;
    }

    void Burst(float lifeEnd)
    {
        int mood = random.Next(5);
        if (mood < 3)
        {
            RepeatFor(random.NextSingle() * LongestNonsense, hands.DoAnything, () => false);
            return;
        }

        // Half of the play goes on to a result, so that the nonsense after it lands there and on the prize wheel.
        hands.LetGo();
        var from = Playthrough.CurrentScreen;
        RepeatFor(mood == 3 ? random.NextSingle() * LongestPlay : LongestLife, PlayOn,
            () => Playthrough.CurrentScreen is UIGameComplete or UIGameFailed && Playthrough.CurrentScreen != from);

        void RepeatFor(float seconds, Action action, Func<bool> isDone)
        {
            float end = MathF.Min(Time.RealNow + seconds, lifeEnd);
            Repeat(action, () => Time.RealNow >= end || isDone());
        }
    }

    void NoteScreen()
    {
        if (Playthrough.CurrentScreen is { } screen && screen.Name != screens.LastOrDefault())
        {
            screens.Add(screen.Name);
        }
    }

    void Repeat(Action action, Func<bool> isDone)
    {
        while (!isDone() && !App.IsQuitRequested && game.Exceptions.Count == 0)
        {
            action();
        }
    }

    (Mishap, string)? Check()
    {
        if (game.Exceptions.Take(exceptionsBeforeCut).FirstOrDefault() is { } first)
        {
            return (Mishap.Exception, first);
        }

        if (Scenes.FindAll<Component>().FirstOrDefault(component => !IsFinite(component.Node)) is { } lost)
        {
            return (Mishap.Exception, $"{lost} is at {lost.Node.Position}, turned {lost.Node.Rotation}, scaled {lost.Node.Scale}.");
        }

        if (game.LogLines.Take(linesBeforeCut).FirstOrDefault(line => storageTrouble.Any(line.Contains)) is { } torn)
        {
            return (Mishap.LostSave, torn);
        }

        return MonkeyProfiles.IsInRange() ? null : (Mishap.Exception, $"Out of range: {MonkeyProfiles.Describe()}");
    }

    /// <summary>What another start of the game would load from the folder now, while this one goes on.</summary>
    (Mishap, string)? CheckSaved()
    {
        string expected = Saved, path = folder;
        string loaded = Fresh.Run(() =>
        {
            var peek = Playthrough.Empty(path);
            GameData.init();
            string found = MonkeyProfiles.Describe();
            peek.Kill();
            peek.Dispose();
            return found;
        });
        return loaded == expected ? null : (Mishap.LostSave, $"Saved {expected}\nA new start would load {loaded}");
    }

    static bool IsFinite(Node node) => float.IsFinite(node.Position.LengthSquared() + node.Rotation.LengthSquared() + node.Scale.LengthSquared());

    /// <summary>Mostly heads for the next match and plays it.</summary>
    void PlayOn()
    {
        if (Crew.IsNeeded)
        {
            crew.PlayFor(hands.Note("play"), seconds: 2);
        }
        else if (Playthrough.CurrentScreen is UILottery { state: UILottery.State.CAN_ROTATED } && random.Next(2) == 0)
        {
            hands.Spin();
        }
        else if (Playthrough.CurrentScreen is UIGameComplete result && GameData.remainRotateTableCount > 0 && random.Next(2) == 0
            && Playthrough.LiveButtons.Contains(result.uiGetter.btLottery))
        {
            hands.Tap(result.uiGetter.btLottery);
        }
        else if (random.Next(4) == 0 || !hands.TapOneOf("PLAY", "NEXT", "RESUME", "RETRY", "STORY", $"{GameData.currentMission + 1}", "CLAIM"))
        {
            Improvise();
        }

        game.Wait(Crew.IsNeeded ? 0 : Thinking);
    }

    bool GoHome()
    {
        hands.LetGo();
        float deadline = Time.RealNow + LongestWayHome;
        Repeat(StepHome, () => IsHome || Time.RealNow > deadline);
        return Time.RealNow <= deadline;
    }

    void StepHome()
    {
        if (Crew.IsNeeded)
        {
            crew.PlayFor(hands.Note("play"), seconds: 1);
        }

        bool isQuitAsked = Playthrough.CurrentScreen is UISureDialog && UISwitcher.instance.uiList is [.., UIPause, _];
        if (!TutorialFollower.IsAsking
            && (random.Next(8) == 0 || !hands.TapOneOf(isQuitAsked ? "OK" : "CANCEL", "STAY", "QUIT", "MENU", "NEXT", "CLAIM", "BACK", "close")))
        {
            Improvise();
        }

        game.Wait(Thinking);
    }

    /// <summary>What a person does who does not see the way on.</summary>
    void Improvise()
    {
        switch (random.Next(4))
        {
            case 0: hands.Press(Key.Escape); break;
            case 1: hands.Click(Screen.Size / 2); break;
            default: hands.TapAnyButton(); break;
        }
    }
}
