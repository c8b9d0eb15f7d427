namespace Quembly.Shell;

/// <summary>Closes the popup that it is on: the red cross, unless it is given another face.</summary>
public sealed class CloseButtonView : Button
{
    public CloseButtonView() : this(new Image("button_close"))
    {
    }

    /// <summary>A "not now" beside the main button.</summary>
    public CloseButtonView(string key, Tone tone = Tone.Cream)
        : this(new GraphicIgnoreRaycast { new ThemedButton(key, tone) }) => Name = "Decline";

    private CloseButtonView(Node face) : base(face) => Name = "Close";

    protected override void Click(PointerEvent e) => App.Of(this).Bus.Broadcast(PopupEvents.POPUP_CLOSE, e);
}
