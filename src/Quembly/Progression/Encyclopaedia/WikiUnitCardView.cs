/*
 * Builds a card with two faces, Content in front and _description behind, and turns between them.
 * Init binds the card to a species, and UpdateCard derives the front from its UnitLevel, so it has
 * to be called again after cards or levels change. The info button, a press on the card and the
 * auto-close delay all turn it through Flip. The level-up and get buttons buy nothing themselves:
 * OnLevelUp notes the species in the model and broadcasts a request for the popup.
 */
namespace Quembly.Progression;

/// <summary>A species in the encyclopaedia: its card and the way to its next level, with its story on the back.</summary>
public sealed class WikiUnitCardView : CardView
{
    private const float CLOSE_DESCRIPTION_DELAY = 7;
    private const float HalfFlipSeconds = 0.15f;
    private const float InnerWidth = 248;

    private static readonly Vector2 PocketSize = new(292, 584);
    /// <summary>
    /// No width at full height: narrowing one face to this and widening the other from it looks
    /// like a card turning.
    /// </summary>
    private static readonly Vector2 EdgeOn = new(0, 1);

    private readonly SpeciesCard _face = new();
    private readonly AnimatedProgressBar _progress = new(InnerWidth - 44, Theme.Blue, 42) { Name = "Progress" };
    private readonly Button _info = new(new Image(Icons.Info, 56)) { Name = "Info", At = new(252, 50) };
    private readonly ThemedButton _levelUp;
    private readonly ThemedButton _get = new("Wiki.Get", Tone.Cream) { Name = "Get", Width = InnerWidth };
    private readonly TextLocalization _note = new("", Theme.Note) { Size = new(InnerWidth, ThemedButton.FullHeight) };
    private readonly TextLocalization _maxProgress = new("Wiki.Max", Theme.Outlined(28, Theme.Gold)) { MaxWidth = 180 };

    private readonly Node _description = new() { Name = "Description", Stretch = true, Active = false };
    private readonly Image _descriptionBG = new("card_face") { Stretch = true };
    private readonly Image _portrait = new(null, 220);
    private readonly TextLocalization _name = new("", Theme.Outlined(32)) { MaxWidth = InnerWidth - 12 };
    private readonly TextLocalization _story = new("", Theme.Small with { Size = 30 }) { Size = new(216, 230) };

    private UnitLevel _unitLevel;
    private int _unitId;
    private Tween? _flip;
    private Tween? _autoClose;

    public WikiUnitCardView() : base(PocketSize)
    {
        _levelUp = new("", Tone.Violet, "icon_up") { Name = "LevelUp", Width = InnerWidth, PriceIcon = Icons.Crystal };
        _progress.Add(_maxProgress);
        Content.Add(new Image(Panel.Inset) { Stretch = true });
        Content.Add(new Column
        {
            Gap = 16,
            Items = [_face, new Row { Gap = 2, Items = [new Image("icon_cards", 46), _progress] }, _levelUp, _get, _note],
        });
        Content.Add(_info);

        _description.Add(_descriptionBG);
        _description.Add(new Column
        {
            Gap = 4,
            Items = [_portrait, _name, new Box(Theme.Cream) { Radius = 16, Padding = new(10), Items = [_story] }],
        });
        Button.Face.Add(_description);
        LayFaceUp();
    }

    private UnitsSettingsData Unit => Model.UnitsSettings[_unitId];

    /// <summary>The card must be in the scene.</summary>
    public void Init(int unitId)
    {
        (_unitId, Name) = (unitId, $"WikiUnitCard_{unitId}");
        (_portrait.Picture, _name.Key, _story.Key) = (Icons.Unit(unitId), Unit.Name, Unit.Description);
        UpdateCard();
    }

    /// <summary>
    /// Turns the card to its front as well, so a refresh closes an open story.
    /// </summary>
    public void UpdateCard()
    {
        // A flip stopped midway can leave Content narrowed or inactive, which the next line
        // undoes. The scale of _description needs no reset, because Flip sets it before showing
        // that face.
        _flip?.Cancel();
        (Content.Active, Content.Scale, _description.Active) = (true, Vector2.One, false);

        var level = _unitLevel = UnitLevel.Of(Unit, Model);
        _face.Show(Unit, level.Level, isMet: level.IsActionable);
        _descriptionBG.Tint = _face.Colour;
        _info.Active = level.IsActionable;

        _maxProgress.Active = level.IsMaxLevel;
        // With 3 of 10 cards this reads 3/10. At the top level the caption is emptied to make room
        // for _maxProgress, which lies on the same bar.
        _progress.Caption.Text = level.IsMaxLevel ? "" : $"{level.NumCards}/{level.NumCardsTillNextLevel}";
        _progress.SetProgress(level.IsMaxLevel ? 0 : level.ShareWith(0));

        _levelUp.Price.Text = $"{level.LevelUpPrice}";
        _levelUp.Active = level.IsActionable && !level.IsMaxLevel;
        _get.Active = App.IsDevelopmentBuild && level.Level == 0;
        // The note takes the place of the buttons, so it appears just when both are hidden.
        _note.Active = !_levelUp.Active && !_get.Active;
        // An actionable species whose note is visible must be at its top level, or _levelUp would
        // be active, hence the first text. The others are tried in order, so a species that is
        // inactive by default gets its note whatever its sale event.
        _note.ShowKey(level.IsActionable ? "Wiki.Note.Complete"
            : level.IsDefaultInactive ? "Wiki.Note.Spot"
            : Unit.SaleEvent == UnitsSettingsData.NoSaleEvent ? "Wiki.Note.Packages"
            : "Wiki.Note.Season");
    }

    public override void OnCardPressed()
    {
        // On the back a press turns the card over. On the front it acts as the visible button, and
        // does nothing when there is none.
        if (!Content.Active)
            Flip(_description, Content);
        else if (_levelUp.Active || _get.Active)
            OnLevelUp();
    }

    protected override void AddListeners()
    {
        _info.Clicked += OnInfo;
        _levelUp.Clicked += OnLevelUp;
        _get.Clicked += OnLevelUp;
        base.AddListeners();
    }

    private void OnLevelUp()
    {
        // The id has to be in the model before the broadcast, since WikiLevelUpPopupView.Show
        // reads it from there.
        Model.CurrentUnitIdToLevelUp = _unitId;
        Bus.Broadcast(ShopEvents.OPEN_WIKI_LEVELUP_POPUP, _unitLevel.LevelUpPrice);
    }

    private void OnInfo()
    {
        Flip(Content, _description);
        // Restarts the delay, so one left from an earlier opening cannot close the story that has
        // just been opened.
        _autoClose?.Cancel();
        _autoClose = this.Animate(CLOSE_DESCRIPTION_DELAY).Call(() => Flip(_description, Content));
    }

    private void Flip(Node from, Node to)
    {
        // Ignores a turn whose starting face is not showing, such as an auto-close that fires
        // after the player has turned the card back, and a turn asked for while another runs.
        if (!from.Active || _flip is { IsRunning: true })
            return;
        // The faces are swapped while both are edge-on, so the change is not seen. The outgoing
        // face gets its full scale back for its next showing, and the whole turn takes 0.15 + 0.15
        // = 0.3 seconds.
        _flip = from.Animate().ScaleTo(EdgeOn, HalfFlipSeconds).Then()
            .Call(() => (from.Active, from.Scale, to.Scale, to.Active) = (false, Vector2.One, EdgeOn, true)).Then()
            .On(to).ScaleTo(1, HalfFlipSeconds);
    }
}
