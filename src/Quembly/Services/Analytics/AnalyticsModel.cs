namespace Quembly.Services;

/// <summary>The records by which offers are reported as taken or declined.</summary>
public sealed partial class AnalyticsModel
{
    /// <summary>One row for each rewarded placement. Senders broadcast the row itself and never change it.</summary>
    public IReadOnlyList<Conversion> RWConversions { get; } =
    [
        Video(RWId.long_term_boost, OfferType.other, TriggerId.btn_ltb),
        Video(RWId.short_term_boost, OfferType.intrusive_btn, TriggerId.btn_stb),
        Video(RWId.double_idle_income, OfferType.popup, TriggerId.session_start),
        Video(RWId.prestige, OfferType.other, TriggerId.btn_prestige),
        Video(RWId.free_HC, OfferType.intrusive_btn, TriggerId.btn_freeHC),
        Video(RWId.mouse, OfferType.intrusive_btn, TriggerId.object_mouse),
        Video(RWId.double_prestige_income, OfferType.popup, TriggerId.prestige),
        Video(RWId.skip_time, OfferType.other, TriggerId.btn_clock),
        Video(RWId.friends_income_bonus, OfferType.other, TriggerId.btn_friends),
        Video(RWId.postcard, OfferType.intrusive_btn, TriggerId.btn_postcard),
        Video(RWId.research, OfferType.other, TriggerId.research_btn_hurry),
        Video(RWId.treat, OfferType.other, TriggerId.treat_btn_hurry),
        Video(RWId.accumulative_reward, OfferType.other, TriggerId.btn_mailbox),
        Video(RWId.levelup, OfferType.popup, TriggerId.btn_levelup_claim),
        Video(RWId.add_units, OfferType.popup, TriggerId.btn_add_units),
    ];

    /// <summary>The purchase offer on screen. A field that an offer does not write keeps the previous offer's value.</summary>
    public Conversion IAPCurrentConversion { get; } = Video(RWId.long_term_boost, OfferType.other, TriggerId.btn_ltb);

    public Conversion ConversionOf(RWId placement) => RWConversions.First(row => row.RwId == placement);

    /// <summary>Remembers what has led the player to whichever purchase is offered next.</summary>
    public void NoteOpener(TriggerId trigger, OfferType offerType) =>
        (IAPCurrentConversion.TriggerId, IAPCurrentConversion.OfferType) = (trigger, offerType);

    private static Conversion Video(RWId placement, OfferType offerType, TriggerId trigger) =>
        new(placement, "", offerType, ConversionType.ad, trigger);

    public sealed class Conversion(
        RWId rwId, string iapId, OfferType offerType, ConversionType conversionType, TriggerId triggerId)
    {
        public RWId RwId { get; } = rwId;

        /// <summary>The store id of the offered product; empty for a video.</summary>
        public string IAPId { get; set; } = iapId;

        public OfferType OfferType { get; set; } = offerType;

        public ConversionType ConversionType { get; set; } = conversionType;

        public TriggerId TriggerId { get; set; } = triggerId;
    }
}
