/*
 * Shows one ShopTab as a button and broadcasts that tab's Enter event when clicked. It does not
 * light itself: ShopView sets IsOn when it opens a tab.
 */
namespace Quembly.Shop;

/// <summary>A tab under the shop window. The open one is lit and stands a little higher.</summary>
public sealed class ShopTabButton : Button
{
    private const float Lift = 8;
    private const float LiftSeconds = 0.18f;
    private const float LitIconScale = 1.1f;

    private readonly ShopTab _tab;
    private readonly Image _backing = new("tab") { Stretch = true };
    private readonly Image _icon;

    /// <summary>
    /// Greying is off because ShopView makes the open tab's button unusable, and that is the one to
    /// be lit.
    /// </summary>
    public ShopTabButton(ShopTab tab)
    {
        (_tab, Name, Size, GreysWhenUnusable) = (tab, $"{tab.Id}Tab", new(166, 118), false);
        Face.Add(_backing);
        _icon = Face.Add(new Image(tab.Icon, 64) { Position = new(0, -20) });
        Face.Add(new TextLocalization(tab.CaptionKey, Theme.Small with { Size = 25 }) { MaxWidth = 144, Position = new(0, 30) });
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _backing.Picture = value ? "tab_active" : "tab";
            // Running tweens are cancelled first, so that quick switching does not leave two moves
            // pulling at the button.
            this.CancelTweens().MoveTo(new(0, value ? -Lift : 0), LiftSeconds, Ease.OutBack)
                .On(_icon).ScaleTo(value ? LitIconScale : 1, LiftSeconds, Ease.OutBack);
        }
    }

    protected override void Click(PointerEvent e) => App.Of(this).Bus.Broadcast(_tab.Enter);
}
