/*
 * Lays two backings of one size under an icon and shows one at a time. The visible backing is
 * itself the state, so there is no flag to keep in step.
 */
namespace Quembly.Shell;

/// <summary>The round button of the HUD. It glows while <see cref="IsOn"/>.</summary>
public sealed class Switch : Button
{
    private readonly Image _backingOn;
    private readonly Image _backingOff;

    public Switch(string icon, float size)
    {
        // Both backings go in before the icon, which must lie over them.
        _backingOff = Face.Add(new Image("button_round", size) { Name = "imgBG_off" });
        _backingOn = Face.Add(new Image("button_round_on", size) { Name = "imgBG_on", Active = false });
        Icon = Face.Add(new Image(icon, MathF.Round(size * 0.76f)) { Position = new(0, -3) });
    }

    public Image Icon { get; }

    public bool IsOn
    {
        get => _backingOn.Active;
        set => (_backingOn.Active, _backingOff.Active) = (value, !value);
    }
}
