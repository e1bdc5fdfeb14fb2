/*
 * Turns drags, wheel turns and calls for a page into one current index, which ChangePage clamps,
 * shows in the indicators and the label, and announces. A glide only sets lerp there, and OnUpdate
 * then moves the progress towards points[index] frame by frame until it arrives. A slow drag
 * settles on the nearest page at once, while a flick coasts first and then chooses by its
 * direction. InitPoints has to run before a page change, since index looks into points; OnCreate
 * does so for the initial number of screens.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Brings the scroll view on its node to rest on whole pages. Positions run from 0 on the first page to 1 on the last.</summary>
internal sealed class SnapScrollRect : Component, IDragHandler, IWheelHandler
{
    private const float Elasticity = 0.1f;
    private const float Arrived = 1e-4f;

    /// <summary>A drag no longer than this is a flick, which coasts a moment before its page is chosen.</summary>
    private const float FlickSeconds = 0.15f;

    private const float CoastSeconds = 0.1f;

    /// <summary>A flick that ends within this part of a page stays there.</summary>
    private const float FlickTolerance = 0.2f;

    private ScrollView scroll = null!;
    private bool lerp;
    private float beginDragTimer;

    public event Action<int>? onPageChanged;

    public int screens { get; set; }
    public int speed { get; init; } = 10;
    public Node[] indicators { get; init; } = [];
    public Label? tabName { get; init; }
    public string tabNamePrefix { get; init; } = "";
    public ScaleItem scaleItem { get; init; } = new();
    public float[] points { get; private set; } = [];
    public int index { get; private set; }

    /// <summary>Of the last flick: 1 towards later pages, -1 towards earlier ones.</summary>
    public int direction { get; private set; }

    public static int FindNearest_SlowSwipe(float position, float[] points) =>
        points is [] ? 0 : points.Index().MinBy(point => MathF.Abs(point.Item - position)).Index;

    /// <summary>
    /// With five pages the points are 0.25 apart and the tolerance is 0.05. From page 1 with
    /// direction 1, a flick that ends at 0.28 is 0.03 past its page and stays, while one that ends
    /// at 0.32 goes on to page 2.
    /// </summary>
    public int FindNearest_FastSwipe(float position, float[] points)
    {
        if (points.Length < 2)
            return 0;
        var (step, tolerance) = (direction == 1 ? 1 : -1, FlickTolerance * (points[1] - points[0]));
        for (var i = index; i >= 0 && i < points.Length; i += step)
        {
            var ahead = (points[i] - position) * step;
            // The tolerance counts for the starting page and its neighbour; farther on, only a
            // page that still lies ahead is taken.
            if (ahead > 0 || (Math.Abs(i - index) <= 1 && -ahead < tolerance))
                return i;
        }
        return step == 1 ? points.Length - 1 : 0;
    }

    public void InitPoints(int screens)
    {
        this.screens = screens;
        // Three screens give 0, 0.5 and 1. The lower bound of 1 keeps a single screen from
        // dividing zero by zero.
        points = [.. Enumerable.Range(0, screens).Select(page => page / Math.Max(1f, screens - 1))];
    }

    public void MoveToPage(int pageIndex) => ChangePage(pageIndex, glides: true);

    public void SetPage(int pageIndex) => ChangePage(pageIndex, glides: false);

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    void IDragHandler.OnDragBegin(PointerEvent e)
    {
        // Drops the choice that an earlier flick may still have waiting, which would otherwise
        // move the page in the middle of this drag.
        StopRoutines();
        beginDragTimer = Time.Now;
    }

    /// <summary>
    /// Ends a glide under way, so that OnUpdate does not pull against the pointer.
    /// </summary>
    void IDragHandler.OnDrag(PointerEvent e) => lerp = false;

    void IDragHandler.OnDragEnd(PointerEvent e)
    {
        if (Time.Now - beginDragTimer > FlickSeconds)
        {
            MoveToPage(FindNearest_SlowSwipe(scroll.Progress, points));
            return;
        }
        direction = scroll.Velocity < 0 ? -1 : 1;
        Timer.Schedule(this, CoastSeconds, () => MoveToPage(FindNearest_FastSwipe(scroll.Progress, points)));
    }

    /// <summary>
    /// A positive turn leads to the previous page, and the sign makes it one page however large the
    /// turn is.
    /// </summary>
    void IWheelHandler.OnWheel(float turns) => MoveToPage(index - Math.Sign(turns));

    protected override void OnCreate()
    {
        scroll = Node.Require<ScrollView>();
        InitPoints(Math.Max(1, screens));
    }

    protected override void OnUpdate()
    {
        if (!lerp)
            return;
        lerp = MathF.Abs(points[index] - scroll.Progress) > Arrived;
        // Each frame covers a share of the distance left: at speed 10, a frame of 0.02 seconds
        // covers 2 percent. Such steps only approach the point, so the last one sets it exactly.
        scroll.Progress = lerp ? Maths.Lerp(scroll.Progress, points[index], Elasticity * speed * Time.Delta) : points[index];
    }

    private void Turn(int pages)
    {
        MoveToPage(index + pages);
        Sound.instance?.PlayButton();
    }

    private void ChangePage(int page, bool glides)
    {
        (index, lerp) = (Math.Clamp(page, 0, screens - 1), glides);
        // Speed left over from a drag would otherwise carry the content off the chosen page.
        scroll.Stop();
        if (!glides)
            scroll.Progress = points[index];
        for (var i = 0; i < indicators.Length; i++)
            indicators[i].Active = i == index;
        tabName?.Text = $"{tabNamePrefix}{index + 1}";
        onPageChanged?.Invoke(index);
        if (scaleItem.enabled)
            ScalePages(glides);
    }

    private void ScalePages(bool glides)
    {
        foreach (var (i, page) in scroll.Content.Children.Index())
        {
            // An older tween still running would compete with the new one for the same scale.
            page.KillTweens();
            var tween = page.ScaleTo(i == index ? scaleItem.scaleTo : scaleItem.scaleNormal, scaleItem.time).Eased(Ease.OutExpo);
            if (!glides)
                tween.Complete();
        }
    }
}
