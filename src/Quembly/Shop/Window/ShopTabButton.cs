namespace Quembly.Shop;

/// <summary>A tab under the shop window. The open one is lit and stands a little higher.</summary>
public sealed class ShopTabButton : Button
{
    private const float Lift = 12;
    private const float LiftSeconds = 0.18f;
    private const float LitIconScale = 1.18f;

    private readonly ShopTab _tab;
    private readonly Image _backing = new("tab") { Stretch = true };
    private readonly Image _icon;

    public ShopTabButton(ShopTab tab)
    {
        (_tab, Name, Size, GreysWhenUnusable) = (tab, $"{tab.Id}Tab", new(170, 116), false);
        Face.Add(_backing);
        _icon = Face.Add(new Image(tab.Icon, 80) { Position = new(0, -26) });
        Face.Add(new TextLocalization(tab.CaptionKey, Theme.Small with { Size = 26 }) { MaxWidth = 150, Position = new(0, 27) });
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
            this.CancelTweens().MoveTo(new(0, value ? -Lift : 0), LiftSeconds, Ease.OutBack)
                .On(_icon).ScaleTo(value ? LitIconScale : 1, LiftSeconds, Ease.OutBack);
        }
    }

    protected override void Click(PointerEvent e) => App.Of(this).Bus.Broadcast(_tab.Enter);
}
