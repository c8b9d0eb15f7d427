/*
 * Lays out the screen that gathers rewards, and animates it. MakeScreenAccumulate is called by the
 * constructor, OnStart later fills the row with a tile and a letter per reward, and
 * SetScreenAccumulate replays the pop-in whenever the screens are set. ShowSmiles then waits for
 * the pop-in to end before it marks the newest reward. The code relies on _letters and the first
 * children of _slots having the same indexes.
 */
namespace Quembly.Progression;

// The screen on which each video sends for one more reward.
public sealed partial class AccumulativeRewardsPopupView
{
    private const float FirstSlotDelay = 0.4f;
    private const float SlotStagger = 0.1f;
    private const float SlotSeconds = 0.15f;
    private const float LetterSeconds = 0.5f;

    private static readonly ParticleStyle Smiles =
        Particles.Stars with { Pictures = ["particle_heart", "particle_star"], Speed = (450, 750) };

    private readonly Row _slots = new() { Gap = 24, Padding = new(0, 22, 0, 0) };
    private readonly List<Image> _letters = [];
    private readonly Countdown _rewardsTimer = new(Theme.Prize) { Name = "Timer", MaxWidth = 380 };
    private readonly Panel _rewardsAvailable = new();
    private readonly Paragraph _adsWatched = new("Mailbox.Full", Theme.Heading) { Width = ScreenWidth };
    private readonly SubmitAdsButtonView _submitAds = new("Mailbox.Send");
    private readonly ParticleSystem _smiles = new(Smiles) { Name = "Smiles", Floats = true };

    protected override void OnStart()
    {
        base.OnStart();
        // Sorting by Id makes a tile's index match its place in the order of unlocking, which the
        // comparisons with AccRewsUnlocked depend on.
        foreach (var reward in Model.AccRews.OrderBy(row => row.Id))
        {
            var letter = new Image("icon_envelope", 68) { At = new(16, 4), Rotation = -14 };
            _letters.Add(_slots.Add(new AccumulativeRewardView(reward)).Add(letter));
        }

        // Added after the tiles, so that it does not shift their indexes against _letters.
        _slots.Add(_smiles);
    }

    private Column MakeScreenAccumulate()
    {
        _rewardsAvailable.Add(new Row
        {
            new TextLocalization("Mailbox.Arrives", Theme.Body) { MaxWidth = 340 },
            _rewardsTimer,
        });
        return new()
        {
            Name = "ScreenAccumulate",
            Width = ScreenWidth,
            Gap = 28,
            Items =
            [
                new Row
                {
                    new Illustration("icon_mailbox", 250),
                    new Column { new Paragraph("Mailbox.Text") { Width = 820 }, _rewardsAvailable },
                },
                _slots,
                _adsWatched,
                _submitAds,
            ],
        };
    }

    private void SetScreenAccumulate(bool isOn)
    {
        _screenAccumulate.Active = isOn;
        _rewardsAvailable.Active = Model.AccRewsUnlocked > 0;
        (_submitAds.Active, _adsWatched.Active) = (Model.AccRewsAvailable, !Model.AccRewsAvailable);

        for (int i = 0; i < _letters.Count; i++)
        {
            // An earlier pop-in may still be running when the screens are set again, so its tweens
            // are cancelled before the scales go back to zero.
            var (slot, letter) = (_slots.Children[i].CancelTweens(), _letters[i].CancelTweens());
            // Letters of rewards not yet unlocked are not animated below, so they stay at zero and
            // unseen.
            slot.Scale = letter.Scale = Vector2.Zero;
            slot.Animate(DelayOf(i)).ScaleTo(1, SlotSeconds, Ease.OutBack);
            if (i < Model.AccRewsUnlocked)
                letter.Animate(DelayOf(i)).ScaleTo(1, LetterSeconds, Ease.OutBack);
        }

        StartRoutine(ShowSmiles());
    }

    private IEnumerable<Wait> ShowSmiles()
    {
        // Three unlocked rewards give index 2, whose letter has finished at 0.4 + 0.2 + 0.5 = 1.1
        // seconds. With none unlocked the index is -1, and the routine ends after its wait.
        int newest = Math.Min(Model.AccRewsUnlocked, _letters.Count) - 1;
        yield return Wait.Seconds(DelayOf(newest) + LetterSeconds);
        if (!View.AccRewShowNew || newest < 0)
            yield break;
        // Clearing the flag makes the smiles play once for a new reward, not each time the window
        // opens.
        View.AccRewShowNew = false;
        _smiles.Active = true;
        _smiles.WorldPosition = _slots.Children[newest].WorldCentre;
        _smiles.Play();
    }

    /// <summary>
    /// Slot 0 starts after 0.4 seconds and slot 3 after 0.7, so the row fills from its first tile
    /// on.
    /// </summary>
    private static float DelayOf(int slot) => FirstSlotDelay + SlotStagger * slot;
}
