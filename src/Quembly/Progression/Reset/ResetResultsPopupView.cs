namespace Quembly.Progression;

/// <summary>Celebrates the finished round for a moment. The new round starts as it appears.</summary>
public sealed class ResetResultsPopupView : PopupView
{
    private const float DELAY = 2.5f;

    private static readonly ParticleStyle Hearts = Particles.Confetti with
    {
        Pictures = ["particle_heart"],
        Tints = [Theme.White],
        Burst = 70,
        Size = (44, 76),
        Direction = (-90, 90),
        Spin = 120,
    };

    private readonly Label _bonusPercent = new(Theme.Prize) { Name = "Bonus", MaxWidth = Paragraph.DialogWidth };
    private bool _isPackageDue;

    public ResetResultsPopupView()
    {
        var dialog = new Dialog("Reset.Results.Title")
        {
            new Illustration(Icons.HeartPile, 250, shines: true),
            new Paragraph("Reset.Results.Text"),
            _bonusPercent,
            new SubmitButtonView("Common.Great"),
        };

        // From behind the window, so that the title can be read in the little time there is.
        dialog.Insert(0, new ParticleSystem(Hearts)
        {
            Floats = true,
            Size = new(Paragraph.DialogWidth, 500),
            PlaysWhenShown = true,
        });
        dialog.Title.PostProcessText = text =>
            text.Replace("<TotalResetNumber>", BigString.ToString(Model.CurrentResetNumber));
        Content = dialog;
    }

    /// <summary>Swept away before it has appeared, it would leave reset mode on for good.</summary>
    public override bool MustBeAnswered => Model.IsResetModeActive;

    public override void Show()
    {
        _bonusPercent.Text = BigString.ToString(Model.TotalResetBonusPercent) + "%";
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
