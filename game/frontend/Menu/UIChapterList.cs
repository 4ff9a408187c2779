/*
 * Keeps the scroll as the node's local X, measured in pages, so page 2 is in view at -2. The move
 * methods start a slide of one page and report whether it began, and OnUpdate carries it along the
 * curve. During a slide further moves are refused.
 */
namespace Vavire.Game;

/// <summary>Scrolls the chapter pages, one at a time.</summary>
public sealed class UIChapterList : MonoInstance<UIChapterList>
{
    const float SLACK = 0.001f;

    public int chapterCount = 4;
    public float moveTime = 1;
    public Curve curve = null!;
    public bool isMoving;

    float startPos;
    float endPos;
    float timeFlag;

    /// <summary>In pages, and zero or less.</summary>
    float scroll
    {
        get => Node.LocalPosition.X;
        set => Node.LocalPosition = Node.LocalPosition with { X = value };
    }

    public void showChapter(int index)
    {
        isMoving = false;
        scroll = -index;
    }

    public bool move2last() => scroll <= -SLACK && moveBy(1);

    /// <summary>
    /// With four pages the last lies at -3, which fails against -2.999, while -2 passes. SLACK
    /// absorbs rounding in the position.
    /// </summary>
    public bool move2next() => scroll >= SLACK - (chapterCount - 1) && moveBy(-1);

    protected override void OnUpdate()
    {
        if (isMoving)
        {
            timeFlag += Time.Delta;
            isMoving = timeFlag <= moveTime;
            // The last step sets endPos itself, so the page rests exactly whatever the frame time
            // or the curve's end value.
            scroll = isMoving ? Maths.Lerp(startPos, endPos, curve.Evaluate(timeFlag / moveTime)) : endPos;
        }
    }

    bool moveBy(int pages)
    {
        if (isMoving)
        {
            return false;
        }

        (isMoving, timeFlag) = (true, 0);
        (startPos, endPos) = (scroll, scroll + pages);
        return true;
    }
}
