namespace Vavire.Game;

/// <summary>The widgets of <see cref="UIChapter"/>.</summary>
public sealed class UIChapterGetter : Component
{
    public MyButton btBack = null!;
    public MyButton btLastChapter = null!;
    public MyButton btNextChapter = null!;
    public MyText txtChapter = null!;

    /// <summary>Carries the pages, each one screen to the right of the one before.</summary>
    public UIChapterList chapterList = null!;

    public UIChapterItemsHolder[] holders = [];

    /// <summary>The buttons of every page, by mission.</summary>
    public UIChapterMissionItem[] missionItems = [];

    /// <summary>The page after the last chapter.</summary>
    public Node commingSoon = null!;

    public Label txtStarCount = null!;
    public ClipPlayer animHintCollectStar = null!;
    public Label txtHintCollectStar = null!;
    public Picture imgHintCollectStar = null!;
}

/// <summary>One chapter's page.</summary>
public sealed class UIChapterItemsHolder : Component
{
    public UIChapterMissionItem[] items = [];
}
