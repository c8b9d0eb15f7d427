namespace Quembly.Shell;

/// <summary>The body of a popup: a cream panel under a title ribbon, as large as the column of things put into it.</summary>
public sealed class Dialog : Panel
{
    /// <summary>How far the ribbon stands out above the panel.</summary>
    public const float RibbonOverhang = 40;

    private const float RibbonEnds = 125;
    private const float WidestTitle = 620;

    private readonly Node _ribbon;

    /// <param name="closable">False for a window that must be answered.</param>
    public Dialog(string titleKey, bool closable = true) : base("panel")
    {
        (Gap, Padding, CatchesPointer) = (28, new(60, 78, 60, 58), true);

        Position = new(0, RibbonOverhang / 2);
        Title = new(titleKey, Theme.Title) { MaxWidth = WidestTitle };
        _ribbon = Add(new Node
        {
            Name = "Ribbon",
            Floats = true,
            Anchor = Align.Top,
            Position = new(0, 12),
            Height = 100,
            Padding = new(RibbonEnds, 0),
            Items = [new Image("ribbon") { Stretch = true, CatchesPointer = true, HitsInkOnly = true }, Title],
        });
        Title.Position = new(0, -9);
        if (closable)
            Add(new CloseButtonView { Floats = true, Anchor = Align.TopRight, Position = new(-22, 22) });
    }

    public TextLocalization Title { get; }

    // To the front, so that no rays or confetti of the content wash over the title.
    protected override void OnCreate() => Add(_ribbon);

    protected override Vector2 MeasureContent()
    {
        // Wide enough for the ribbon to stay clear of the close button.
        const float BesideTitle = 2 * (RibbonEnds + 70);
        return Vector2.Max(base.MeasureContent(), new(Title.Extent.X + BesideTitle, 0));
    }
}
