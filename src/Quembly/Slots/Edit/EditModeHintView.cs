namespace Quembly.Slots;

/// <summary>The line above the cards that says what edit mode or treats mode is for.</summary>
public sealed class EditModeHintView : UIButton
{
    private readonly TextLocalization _treatsMessage = Text("Treats.Hint");
    private readonly Node _editModeHint = Hint("icon_edit_hint", Text("Edit.Hint"));
    private readonly Node _treatsModeHint;

    public EditModeHintView()
    {
        HideTo = Direction.Up;
        _treatsMessage.PostProcessText = text => text
            .Replace("<Multiplier>", $"{App.RemoteConfig.BonusTreatMultiplier}")
            .Replace("<Time>", App.Utility.SecondsToString(App.RemoteConfig.BonusTreatDuration, showZeroes: true));
        _treatsModeHint = Hint("icon_treat", _treatsMessage);
        Items = [_editModeHint, _treatsModeHint];
    }

    public override bool DisplayCondition => Model.AreSlotCardsShown && !Model.IsTutorialCharacterDisplayed;

    protected override float AnimationTime => 0.2f;

    protected override int Range => 800;

    protected override void OnStart()
    {
        // Terms that change while treats mode is open are shown at once, not at the next opening.
        Bus.AddListener(GameEvents.REMOTE_CONFIG_FETCHED, _treatsMessage.UpdateLocalization);
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        _editModeHint.Active = Model.IsEditModeActive;
        _treatsModeHint.Active = Model.IsTreatsModeActive;

        // It is wider than a popup, and would stick out on both sides.
        Alpha = Model.IsPopupDisplayed ? 0 : 1;
        base.OnUpdate();
    }

    private static TextLocalization Text(string key) => new(key, Theme.Outlined(32)) { MaxWidth = 1080 };

    private static Panel Hint(string icon, Label text) => new(Panel.Dark)
    {
        Active = false,
        Items = [new Row { Gap = 14, Padding = new(0, 0, 12, 0), Items = [new Image(icon, 56), text] }],
    };
}
