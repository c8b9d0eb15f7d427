namespace Quembly.Progression;

/// <summary>Celebrates the finished round for a moment. The new round starts as it appears.</summary>
public sealed class ResetResultsPopupView : PopupView
{
    private const float DELAY = 2.5f;

    private static readonly ParticleStyle Hearts = Particles.Confetti with
    {
        Pictures = ["particle_heart"],
        Tints = [Theme.White],
        Burst = 36,
        Size = (36, 64),
        Spin = 120,
    };

    private readonly Label _bonusPercent = new(Theme.Prize) { Name = "Bonus", MaxWidth = Paragraph.DialogWidth };
    private bool _isPackageDue;

    public ResetResultsPopupView()
    {
        var dialog = new Dialog("Reset.Results.Title")
        {
            new Illustration("icon_hearts", 250, shines: true),
            new Paragraph("Reset.Results.Text"),
            _bonusPercent,
            new SubmitButtonView("Common.Great"),
            new ParticleSystem(Hearts) { Floats = true, PlaysWhenShown = true, Position = new(0, -140) },
        };
        dialog.Title.PostProcessText = text =>
            text.Replace("<TotalResetNumber>", BigString.ToString(Model.CurrentResetNumber, 2));
        Content = dialog;
    }

    /// <summary>Swept away before it has appeared, it would leave reset mode on for good.</summary>
    public override bool MustBeAnswered => Model.IsResetModeActive;

    public override void Show()
    {
        _bonusPercent.Text = BigString.ToString(Model.TotalResetBonusPercent, 2) + "%";
        _isPackageDue = true;
        base.Show();
        StartRoutine(Utility.DelayedCall(DELAY, Hide));
        Model.IsResetModeActive = false;
        Bus.Broadcast(GameEvents.START_NEW_ROUND);
    }

    protected override void hide()
    {
        if (_isPackageDue && App.Random.Value < GameModel.PackageFromBoostChance)
            Bus.Broadcast(GachaEvents.ADD_GACHA_PACKAGE, 1);
        _isPackageDue = false;
        base.hide();
    }
}
