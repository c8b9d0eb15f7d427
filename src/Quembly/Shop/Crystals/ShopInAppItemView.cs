namespace Quembly.Shop;

/// <summary>The card of a pack of crystals, with the store's price.</summary>
public sealed class ShopInAppItemView() : ShopCard(Theme.Sky, new(tone: Tone.Gold), "", NarrowWidth)
{
    /// <summary>Narrow enough for all the packs and the gift to be seen at once.</summary>
    public const float NarrowWidth = 256;

    /// <summary>The sizes that have a picture.</summary>
    private static readonly int[] PicturedSizes = [1500, 12000, 4000, 600, 200];

    private string _storeId = "";

    public void Init(ShopInAppBonusesData data)
    {
        (_storeId, Caption.Key) = (data.StoreIdAndroid, data.Description);
        if (PictureOf(_storeId) is { } picture)
            Showcase.Add(new Image(picture, PictureSize) { Position = new(0, -20) });
        Showcase.Add(new ParticleSystem(Particles.Twinkle with { Rate = 2 }) { Size = new(PictureSize), PlaysWhenShown = true });
        AddHeadline(NumberText.General(data.HardCurrency), Icons.Crystal);
    }

    /// <summary>The picture of the pack sold under this id, if its size has one.</summary>
    public static string? PictureOf(string storeId) =>
        PicturedSizes.Where(size => storeId.Contains($"{size}_crystals")).Select(size => $"icon_crystals_{size}").FirstOrDefault();

    protected override void OnEnable() => OnUpdate();

    // The store may name its prices while the card is on show.
    protected override void OnUpdate() => SubmitBtn.Caption.Text = Controller.IAPController.GetLocalizedPriceString(_storeId);

    protected override void OnTap()
    {
        var conversion = App.AnalyticsModel.IAPCurrentConversion;
        conversion.OfferType = AnalyticsModel.OfferType.other;
        conversion.ConversionType = AnalyticsModel.ConversionType.IAP;
        conversion.IAPId = _storeId;
        Pulse.Play(() =>
        {
            Game.Audio.PlaySoundEffect(Sounds.ShopPurchase, useRandomPitch: true);
            Bus.Broadcast(IAPEvents.BUY_IAP, _storeId, IAPController.IAPItem.ShopItem);
        });
    }
}
