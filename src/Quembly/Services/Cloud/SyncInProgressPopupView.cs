namespace Quembly.Services;

/// <summary>Shows while the game is uploaded. The upload hides it again, however it ends.</summary>
public sealed class SyncInProgressPopupView : PopupView
{
    public SyncInProgressPopupView() => Content = new Dialog("Cloud.Saving.Title", closable: false)
    {
        new Illustration("art_cloud_sync"),
        new Paragraph("Cloud.Saving.Text"),
    };
}
