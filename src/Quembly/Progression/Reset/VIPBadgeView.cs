namespace Quembly.Progression;

/// <summary>A crown on the corner of an amount that the subscription or the premium offer has raised.</summary>
public sealed class VIPBadgeView : GameElement
{
    private readonly Image _crown = new("icon_crown", 68) { Name = "VIP", Rotation = 18 };

    public VIPBadgeView()
    {
        (Floats, Anchor, Position) = (true, Align.TopRight, new(-14, -8));
        Add(_crown);
    }

    protected override void OnEnable() => _crown.Active = Model.IsVIPActive;
}
