/*
 * Handles the collecting screen, which has two phases told apart by _showCongratsScreen.
 * CreateItems rebuilds the tiles for each showing, and OnSelectUnit marks the animal that gets the
 * cards. OnSubmitPressed moves on to the congratulations without handing anything over; the click
 * that follows broadcasts the collection with the picked animal. SetScreenCollect turns the phase
 * into what is visible.
 */
namespace Quembly.Progression;

// The screen on which the post is collected: pick an animal, claim, and click the congratulations away.
public sealed partial class AccumulativeRewardsPopupView
{
    private const float ListWidth = 870;
    private const float CongratsScale = 1.2f;

    private readonly Column _mailbox = new()
    {
        new Illustration("mailbox_full", 290, shines: true),
        new Paragraph("Mailbox.Arrived", Theme.Heading) { Width = 310 },
    };

    private readonly Column _congrats = new() { Gap = 18, Width = ListWidth };
    private readonly Row _rewardPrizes = new() { Name = "Prizes", Gap = 14 };
    private readonly Row _rewardUnits = new() { Name = "Units", Gap = 14 };
    private readonly List<AccumulativeRewardView> _arUnits = [];
    private readonly Paragraph _rewards = new("Mailbox.Rewards", Theme.Heading);
    private readonly Paragraph _additionalRewards = new("") { Width = ListWidth };
    private readonly TextLocalization _congratulations = new("Mailbox.Congratulations", Theme.Prize) { MaxWidth = ListWidth };
    private readonly Paragraph _continue = new("Mailbox.Continue", Theme.Note);
    private readonly SubmitButtonView _submit = new("Common.Collect");
    private readonly ParticleSystem _confetti = new(Particles.Confetti);
    /// <summary>
    /// Show sets it to false and OnSubmitPressed to true, so each opening begins with the choice.
    /// </summary>
    private bool _showCongratsScreen;

    /// <summary>The cards are among the rewards, and there is an animal to give them to.</summary>
    private bool IsPickDue => _arUnits is [{ IsUnlocked: true }, ..];

    /// <summary>
    /// Null while no animal is selected; OnSelectUnit keeps the selection to one.
    /// </summary>
    private AccumulativeRewardView? Picked => _arUnits.Find(static item => item.Selected);

    /// <summary>
    /// A pick is demanded only when the cards are unlocked and there is an animal to choose,
    /// otherwise the player could not get past this screen.
    /// </summary>
    private bool CanClaim => !IsPickDue || Picked is not null;

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction)
    {
        if (!CanClaim)
            return;
        _showCongratsScreen = true;
        SetScreens();
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        // Clicks count only during the congratulations, and only while there is still something to
        // collect.
        if (!Model.AccRewsCollectable || !_showCongratsScreen)
            return;
        // The collection goes out before the background click is announced, and carries null when
        // no animal is selected.
        Bus.Broadcast(PopupEvents.ACC_REW_COLLECT, Picked?.UnitSettings);
        Bus.Broadcast(PopupEvents.POPUP_BACKGROUND_CLICKED, null);
    }

    private Column MakeScreenCollect()
    {
        Node[] parts = [_congratulations, _rewards, _rewardPrizes, _additionalRewards, _rewardUnits, _submit, _continue];
        foreach (var part in parts)
            _congrats.Add(part);
        return new()
        {
            Name = "ScreenCollect",
            Width = ScreenWidth,
            Items = [new Row { Height = 640, Gap = 30, Items = [_mailbox, _congrats] }],
        };
    }

    private void CreateItems()
    {
        // Show calls this each time, so the old tiles must go first or they would pile up. The
        // list is cleared as well, since it would still hold the destroyed ones.
        _rewardUnits.DestroyChildren();
        _rewardPrizes.DestroyChildren();
        _arUnits.Clear();
        // The cards are left out of the prizes below because the animals' tiles stand for them.
        var unlocked = Model.AccRews.Where(row => row.Id < Model.AccRewsUnlocked);
        foreach (var reward in unlocked.Where(row => row.AccRewType != AccRewTypes.UnitCards))
            _rewardPrizes.Add(new AccumulativeRewardView(reward));

        // Without a cards reward _arUnits stays empty and CanClaim is true.
        if (Model.AccRews.Find(row => row.AccRewType == AccRewTypes.UnitCards) is not { } cards)
            return;
        foreach (var unit in Model.AccRewUnits)
        {
            // The animals' tiles share one reward and so unlock together, which lets IsPickDue
            // look at the first alone. They are made even while the cards are locked, and then
            // show the padlock.
            var item = _rewardUnits.Add(new AccumulativeRewardView(cards, unit));
            item.Clicked += () => OnSelectUnit(item);
            _arUnits.Add(item);
        }
    }

    private void OnSelectUnit(AccumulativeRewardView accRewView)
    {
        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
        // Sets the flag on each tile, so the former choice is dropped; pressing the chosen one
        // again keeps it.
        _arUnits.ForEach(item => item.Selected = item == accRewView);
    }

    private void SetScreenCollect(bool isOn)
    {
        bool congratulates = isOn && _showCongratsScreen;
        _screenCollect.Active = isOn;
        _mailbox.Active = _rewards.Active = _submit.Active = !congratulates;
        _congratulations.Active = _continue.Active = _confetti.Active = congratulates;
        _additionalRewards.Active = !congratulates && _arUnits.Count > 0;
        // Asks for a choice when one is due, and otherwise points to the animals as something
        // still to be had.
        _additionalRewards.ShowKey(IsPickDue ? "Mailbox.Choose" : "Mailbox.MoreToGet");
        // During the congratulations only the picked animal stays, and only if the cards were
        // unlocked.
        _arUnits.ForEach(item => item.Active = !congratulates || (item.Selected && IsPickDue));

        // A click anywhere on the screen goes on from the congratulations.
        CatchesPointer = Content!.IgnoresPointer = congratulates;
        // An earlier showing may have left the column enlarged at 1.2, so it returns to 1 before
        // it may grow again.
        _congrats.CancelTweens().Scale = Vector2.One;
        if (!congratulates)
            return;
        _congrats.ScaleTo(CongratsScale, 1, Ease.OutCubic);
        Game.Audio.PlaySoundEffect(Sounds.NewPet);
        _confetti.Play();
    }
}
