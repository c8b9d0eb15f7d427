namespace Quembly.Shell;

/// <summary>The feature buttons down both sides of the room. Each has a place of its own, counted in rows from the top.</summary>
public sealed class HudView : Node
{
    private const float Edge = 76;
    private const float FirstRow = 190;
    private const float RowPitch = 117;

    public HudView()
    {
        Stretch = true;
        Add(new HideableUIElement());

        // Left: the grid takes rows 0 to 3.
        Add(new IntrusiveButtonsGridView(RowPitch) { At = new(Edge, FirstRow - UIButton.RoundSize / 2), Pivot = Align.Top });

        AddLeft(4, new InviteFriendsButtonView());

        AddLeft(5, new AchievementsButtonView());

        AddLeft(6, new DailyTasksButtonView());

        AddLeft(7, new ResetButtonView());

        AddRight(0, new OfferButtonView());

        AddRight(1, new STBButtonView());

        AddRight(2, new PostcardButtonView());

        AddRight(3, new FacebookButtonView());

        AddRight(5, new TreatsButtonView());

        AddRight(6, new ShopButtonView());

        AddRight(7, new EditButtonView());

        // In edit mode the shop's place is free.
        Insert(0, new EditMultiplierButtonView { At = new(Stage.ViewSize.X - Edge, FirstRow + 6 * RowPitch) });
        Add(new EditModeHintView { At = new(Stage.ViewSize.X / 2, 436) });
    }

    private void AddLeft(int row, UIButton button) => Place(button, UIButton.Direction.Left, Edge, row);

    private void AddRight(int row, UIButton button) => Place(button, UIButton.Direction.Right, Stage.ViewSize.X - Edge, row);

    private void Place(UIButton button, UIButton.Direction side, float x, int row)
    {
        (button.HideTo, button.Anchor, button.Position) = (side, Align.TopLeft, new(x, FirstRow + row * RowPitch));
        Add(button);
    }
}
