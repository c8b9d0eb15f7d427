namespace Quembly.Services;

/// <summary>Asks which of two games to keep. Either answer must be confirmed before anything is replaced.</summary>
public sealed class LocalOrCloudPopupView : PopupView
{
    private const float ButtonWidth = 380;

    private readonly SaveSummary _local;
    private readonly SaveSummary _cloud;

    public LocalOrCloudPopupView()
    {
        var chooseLocal = Choice(() => View.ShowSyncConfirmLocalPopup());
        var chooseCloud = Choice(() => View.ShowSyncConfirmCloudPopup());
        _local = new("Cloud.Local", "icon_device", Theme.Sage, chooseLocal) { Name = "Local" };
        _cloud = new("Cloud.Cloud", "icon_cloud", Theme.Sky, chooseCloud) { Name = "Cloud" };
        Content = new Dialog("Cloud.Choice.Title")
        {
            new Paragraph("Cloud.Choice.Text") { Width = 960 },
            new Row { Gap = 36, Items = [_local, _cloud] },
        };
    }

    /// <summary>At launch the welcome back would sweep it away, and the player would go on in the wrong game.</summary>
    public override bool MustBeAnswered => Model.CloudGameState is not null;

    public override void Show()
    {
        int unitCount = Model.UnitsSettings.Count;
        _local.Describe(Model.PlayerLevel, Model.TotalTimePlayed, Model.UnitsDiscovered, unitCount);
        if (Model.CloudGameState is { } record)
        {
            // A newer version's record has not been checked, and may lack anything.
            int discovered = record.Units?.Count(unit => unit is { IsDiscovered: true }) ?? 0;
            _cloud.Describe(record.PlayerLevel, record.TotalTimePlayed, discovered, unitCount);
        }
        else
        {
            _cloud.DescribeNothing();
        }

        base.Show();
    }

    public override void Resume() => Show();

    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
        // A stray click is no answer.
    }

    private ThemedButton Choice(Action confirm) =>
        new("Cloud.Keep") { Name = "Choose", Width = ButtonWidth, OnClick = () => OnSubmit(null, confirm) };
}
