namespace Quembly.Shell;

/// <summary>Makes its parent vanish and come back on "switch.ui", for a picture of the bare room.</summary>
public sealed class HideableUIElement : GameElement
{
    protected override void OnStart() => Bus.AddListener(GameEvents.SWITCH_UI, () => Parent?.Alpha = Parent.Alpha == 0 ? 1 : 0);
}
