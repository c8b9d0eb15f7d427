/*
 * Presents the level after the player's current one and turns the chosen button into a claim. Show
 * fills picture and texts from that level's row before it opens the popup. The plain submit
 * broadcasts LEVEL_UP and the video one REWARD_LEVEL_UP, both by handing Claim to OnSubmit.
 * Nothing is paid out in this class.
 */
namespace Quembly.Progression;

/// <summary>Introduces the feature of the next level, and offers its crystals plainly or tripled by a video.</summary>
public sealed class PlayerLevelsClaimPopupView : OverlayPopupView
{
    private const string LEVEL_KEY = "<level>";

    private readonly Illustration _feature = new(null, height: 230, shines: true);
    private readonly TextLocalization _name = new("", Theme.Outlined(54, Theme.Gold)) { MaxWidth = Paragraph.DialogWidth };
    private readonly Paragraph _description = new("");
    private readonly TextLocalization _title;

    public PlayerLevelsClaimPopupView()
    {
        var dialog = new Dialog("LevelClaim.Title")
        {
            _feature,
            _name,
            _description,
            new Row
            {
                Choice(Icons.Crystal, GameModel.LevelUpHardCDefaultBonus, new SubmitButtonView("Levels.Claim")),
                Choice(Icons.CrystalPile, GameModel.LevelUpHardCRewardedBonus, new SubmitAdsButtonView("Levels.Claim")),
            },
        };
        Content = dialog;
        _title = dialog.Title;
        // The number is put in when the text is processed, not when the dialog is built.
        _title.PostProcessText = text => text.Replace(LEVEL_KEY, $"{NextLevel}");

        // The feature gets its colours on the road, once it is claimed.
        _feature.Image.IsGrey = true;
        _feature.Add(new Image(Icons.Lock, 84) { Floats = true, Anchor = Align.BottomRight, Position = new(-14, -34) });
    }

    /// <summary>
    /// Read from the model each time: at level 4 it is 5, and it moves on as soon as PlayerLevel
    /// does.
    /// </summary>
    private int NextLevel => (int)Model.PlayerLevel + 1;

    public override void Show()
    {
        // Beyond the last row ElementAtOrDefault gives null, so at the highest level the popup
        // stays closed instead of throwing.
        if (Model.PlayerLevels.ElementAtOrDefault(NextLevel) is not { } row)
            return;

        _feature.Image.Picture = LevelRewards.FeaturePicture(NextLevel);
        (_name.Key, _description.Key) = (row.RewardTypeKey, row.RewardDescriptionKey);
        // The title keeps its key from one level to the next and just the number in it changes, so
        // its text has to be rebuilt by hand.
        _title.UpdateLocalization();
        _name.UpdateLocalization();
        _description.UpdateLocalization();
        base.Show();
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, () => Claim(GameEvents.LEVEL_UP));

    protected override void OnSubmitAdsPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, () => Claim(GameEvents.REWARD_LEVEL_UP));

    /// <summary>
    /// The crystals given here are for display; the claim carries no amount.
    /// </summary>
    private static Panel Choice(string picture, int crystals, Button button)
    {
        button.Width = 330;
        return new() { Gap = 24, Items = [new Amount(picture, Theme.Outlined(54), $"+{crystals}"), button] };
    }

    private void Claim(Event request)
    {
        Game.Audio.PlaySoundEffect(Sounds.PlayerLevelUp);
        Bus.Broadcast(request);
    }
}
