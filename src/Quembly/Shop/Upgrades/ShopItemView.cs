/*
 * Draws one upgrade as a card and turns a tap on it into a request to buy or, when crystals run
 * short, into an offer of crystals. Init binds the row and has to run before OnCreate, which picks
 * the pictures and the headline from it. After that Refresh runs on every update and follows the
 * wallet, the permanent multiplier and the reset income. The card changes no balance itself; OnTap
 * only broadcasts on the bus.
 */
using SkiaSharp;

namespace Quembly.Shop;

/// <summary>The card of one upgrade.</summary>
public sealed class ShopItemView(SKColor colour) : ShopCard(colour, new(), "")
{
    public const string FREE_KEY = "Common.Free";

    private ShopBonusesData _data = new();
    private Amount? _heartsOnOffer;
    private Watched<BigDouble> _shownHearts;
    private Watched<float> _shownMultiplier;

    public int Id => _data.Id;

    private int UnitId => Model.Slots[_data.SlotId].UnitId;

    private string AnimalName => UnitId == GameModel.None ? "" : Model.SpeciesName(UnitId);

    /// <summary>Missing crystals are no obstacle here: a click then offers some.</summary>
    private bool IsWithinReach => _data.IsFree || (Model.SoftC >= _data.BigSoftCost && Model.ResetC >= _data.BigResetCost);

    /// <summary>Comes before the card is put into the scene.</summary>
    public void Init(ShopBonusesData data)
    {
        (_data, Caption.Key) = (data, data.Description);
        // Reads the animal name and the multiplier anew on each run, so Refresh only has to call
        // UpdateLocalization to renew the figures.
        Caption.PostProcessText = text => data.FillCaption(text, AnimalName, Model.PermanentBonusMultiplier);
        if (data.IsFree)
            SubmitBtn.Caption.Key = FREE_KEY;
        else
            (SubmitBtn.Tone, SubmitBtn.PriceIcon, SubmitBtn.Price.Text) = Price();
    }

    public void Refresh()
    {
        Interactable = IsWithinReach;
        if (_shownMultiplier.Changed(Model.PermanentBonusMultiplier))
            Caption.UpdateLocalization();
        // Only OnCreate's ResetCurrency branch sets _heartsOnOffer, so other cards stop at the
        // null test and never ask for the income.
        if (_heartsOnOffer is not null && Model.CurrentResetCurrencyIncome is var hearts && _shownHearts.Changed(hearts))
            _heartsOnOffer.Text = $"+{BigString.ToString(hearts)}";
    }

    protected override void OnCreate()
    {
        // AffectsAll is tested first, so such a row's slot is not looked up here. Otherwise the
        // unit is the main picture and the upgrade's icon a corner badge.
        if (_data.AffectsAll || UnitId == GameModel.None)
        {
            Showcase.Add(new Image(_data.Icon, PictureSize) { Position = new(0, -12) });
        }
        else
        {
            Showcase.Add(new Image(Icons.Unit(UnitId), 204) { Position = new(-14, 0) });
            Showcase.Add(new Image(_data.Icon, 78) { Dock = Align.TopRight, Position = new(-4, 6) });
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
        // Crystals are the one cost that IsWithinReach leaves open. With a cost of 50 and 30 in
        // the wallet, the popup is opened and told the full 50, not the missing 20.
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

    /// <summary>
    /// The first cost that is not zero wins, in the order coins, crystals, hearts; a row with
    /// several costs shows just one.
    /// </summary>
    private (Tone Tone, string Icon, string Text) Price() =>
        _data.BigSoftCost != BigDouble.ZERO ? (Tone.Green, Icons.Coin, BigString.ToString(_data.BigSoftCost))
        : _data.HardCost != 0 ? (Tone.Violet, Icons.Crystal, DoubleToString.GetString(_data.HardCost))
        : (Tone.Green, Icons.Heart, BigString.ToString(_data.BigResetCost));
}
