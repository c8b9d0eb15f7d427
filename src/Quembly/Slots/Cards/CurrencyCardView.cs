/*
 * Pays out an amount of one currency when the card is pressed. Init stores the amount and lets
 * Dress choose the bus event, caption, pictures and colours for the reward type. A press goes
 * through the base class's OnCardPressed, which turns the card and then calls GetReward, where the
 * stored event is broadcast with the stored amount. Init therefore has to run before the card can
 * be pressed.
 */
using SkiaSharp;

namespace Quembly.Slots;

/// <summary>A package's card of coins, hearts or crystals.</summary>
public sealed class CurrencyCardView : CardView
{
    private const float InnerWidth = 212;

    private static readonly ParticleStyle Fountain =
        Particles.Confetti with { Tints = [Theme.White], Burst = 18, Size = (44, 68), Spin = 200 };

    private readonly Image _cardBG = new("card_face") { Stretch = true };
    private readonly Image _icon = new(null, 176);
    private readonly Label _amount = new(Theme.Outlined(52)) { Name = "Amount", MaxWidth = InnerWidth };
    private readonly TextLocalization _caption = new("", Theme.Small) { MaxWidth = InnerWidth };
    private readonly ParticleSystem _fountain = new(Fountain) { PlaysWhenShown = true };
    private readonly Image _glow = new Glow(560);
    private Event<BigDouble>? _callBackNotification;
    private BigDouble _rewardAmount;

    public CurrencyCardView()
    {
        Name = "CurrencyCard";
        var showcase = new Node { new Image("rays", 220) { Floats = true }, new Glow(200), _icon };
        Content.Add(_cardBG);
        Content.Add(new Column
        {
            Gap = 0,
            Position = new(0, -6),
            Items = [showcase, _amount, _caption],
        });
        AddOpenEffect(_glow);
        AddOpenEffect(_fountain);
    }

    /// <param name="rewardType">One of <see cref="GachaRewardTypes"/>; a card of any other is blank and gives nothing.</param>
    public void Init(string rewardType, BigDouble amount)
    {
        // The payout uses this number itself; the label only receives its text form.
        _rewardAmount = amount;
        _amount.Text = BigString.ToString(amount);
        if (rewardType == GachaRewardTypes.MultiplyCoins)
            Dress(GachaEvents.GACHA_GET_SOFT_CURRENCY, "Card.Coins", Icons.CoinPile, Icons.Coin, Theme.Gold);
        else if (rewardType == GachaRewardTypes.MultiplyLove)
            Dress(GachaEvents.GACHA_GET_RESET_CURRENCY, "Card.Hearts", Icons.HeartPile, Icons.Heart, Theme.Pink);
        else if (rewardType == GachaRewardTypes.AddToGems)
            Dress(GachaEvents.GACHA_GET_HARD_CURRENCY, "Card.Crystals", Icons.CrystalPile, Icons.Crystal, Theme.Violet);
    }

    protected override void GetReward()
    {
        // Comes first, so the button is already unusable when the amount goes out and a further
        // press cannot pay it again.
        RemoveListeners();
        // Null if Init matched none of its reward types. Nothing is broadcast then, but the base
        // call still raises OnTap.
        if (_callBackNotification is { } notification)
            Bus.Broadcast(notification, _rewardAmount);
        base.GetReward();
    }

    private void Dress(Event<BigDouble> notification, string captionKey, string pile, string single, SKColor colour)
    {
        _callBackNotification = notification;
        (_caption.Key, _icon.Picture) = (captionKey, pile);
        (_cardBG.Tint, _glow.Tint) = (colour.Paled(0.7f), colour);
        // The with expression copies the shared style, so the picture changes for this card's
        // fountain alone.
        _fountain.Style = Fountain with { Pictures = [single] };
    }
}
