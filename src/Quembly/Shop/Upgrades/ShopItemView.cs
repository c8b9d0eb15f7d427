using SkiaSharp;
using static Quembly.Shop.ShopView;

namespace Quembly.Shop;

/// <summary>The card of one upgrade.</summary>
public sealed class ShopItemView : ShopCard
{
    public const string FREE_KEY = "Common.Free";

    private readonly ShopBonusesData _data;
    private Amount? _heartsOnOffer;
    private Watched<BigDouble> _shownHearts;
    private Watched<float> _shownMultiplier;

    public ShopItemView(ShopBonusesData data, ShopTabs tab) : base(ColourOf(tab), PriceButton(data), data.Description)
    {
        (_data, Name) = (data, $"ShopItem_{data.Id}");
        Caption.PostProcessText = text => data.FillCaption(text, AnimalName, Model.PermanentBonusMultiplier);
    }

    public int Id => _data.Id;

    private int UnitId => Model.Slots[_data.SlotId].UnitId;

    private string AnimalName =>
        UnitId == GameModel.None ? "" : App.Localization.GetLocalizedValue(Model.UnitsSettings[UnitId].Name);

    /// <summary>Missing crystals are no obstacle here: a click then offers some.</summary>
    private bool IsWithinReach => _data.IsFree || (Model.SoftC >= _data.BigSoftCost && Model.ResetC >= _data.BigResetCost);

    public void Refresh()
    {
        Interactable = IsWithinReach;
        if (_shownMultiplier.Changed(Model.PermanentBonusMultiplier))
            Caption.UpdateLocalization();
        if (_heartsOnOffer is not null && Model.CurrentResetCurrencyIncome is var hearts && _shownHearts.Changed(hearts))
            _heartsOnOffer.Text = $"+{BigString.ToString(hearts)}";
    }

    protected override void OnCreate()
    {
        if (_data.AffectsAll || UnitId == GameModel.None)
        {
            Showcase.Add(new Image(_data.Icon, PictureSize) { Position = new(0, -12) });
        }
        else
        {
            Showcase.Add(new Image(Icons.Unit(UnitId), 216) { Position = new(-8, -12) });
            Showcase.Add(new Image(_data.Icon, 96) { Dock = Align.TopRight, Position = new(4, -2) });
        }

        if (_data.Type == ShopBonusTypes.AllProfitsPermanent)
            Showcase.Add(new PermanentBoostIconView { Anchor = Align.Bottom, Position = HeadlinePosition });
        else if (_data.Type == ShopBonusTypes.ResetCurrency)
            _heartsOnOffer = AddHeadline("");
        else
            AddHeadline(_data.TimeRewind > 0 ? RewindHeadline() : _data.Headline);
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    protected override void OnTap()
    {
        if (Pulse.IsRunning || !IsWithinReach)
            return;
        if (_data.IsFree || Model.HardC >= _data.HardCost)
        {
            Pulse.Play(() => Bus.Broadcast(ShopEvents.BUY_SHOP_ITEM, Id));
            return;
        }

        App.AnalyticsModel.IAPCurrentConversion.TriggerId =
            Enum.TryParse(_data.Type, ignoreCase: true, out AnalyticsModel.TriggerId trigger) ? trigger : default;
        Bus.Broadcast(ShopEvents.OPEN_BUY_HARDC_POPUP, _data.HardCost);
    }

    private string RewindHeadline() =>
        $"{NumberText.General(_data.TimeRewind)} {App.Localization.GetLocalizedValue("Common.Hours")}";

    private static SKColor ColourOf(ShopTabs tab) => tab switch
    {
        ShopTabs.Reset => Theme.Pink,
        ShopTabs.Hard => Theme.Violet,
        _ => Theme.Gold,
    };

    private static ThemedButton PriceButton(ShopBonusesData data) =>
        data.IsFree ? new(FREE_KEY)
        : data.BigSoftCost != BigDouble.ZERO ? Priced(Icons.Coin, BigString.ToString(data.BigSoftCost))
        : data.HardCost != 0 ? Priced(Icons.Crystal, DoubleToString.GetString(data.HardCost))
        : Priced(Icons.Heart, BigString.ToString(data.BigResetCost));

    // Green for every currency: a heart on pink or a crystal on violet is hard to make out.
    private static ThemedButton Priced(string icon, string price) => new() { PriceIcon = icon, Price = { Text = price } };
}
