namespace Quembly.Slots;

/// <summary>Says that a species is rare or unique. It hides itself for a common one.</summary>
public sealed class RarityStrip : Image
{
    private readonly TextLocalization _rarity = new("", Theme.Outlined(26)) { MaxWidth = 170, Position = new(0, -3) };

    public RarityStrip() : base("card_strip")
    {
        Size = new(190, 46);
        Add(_rarity);
    }

    public void Show(UnitsSettingsData unit)
    {
        Active = unit.IsRare || unit.IsUnique;
        Tint = HtmlColour.Parse(unit.StripColor) ?? Theme.White;
        _rarity.ShowKey(unit.RarityKey);
    }
}
