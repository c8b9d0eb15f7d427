/*
 * Maps each popup name to a factory, so that nothing is built until its name is first requested.
 * PopupContainerView owns the table, makes the popup through it, keeps the instance and finds it
 * again by name. Simple messages and questions are put together here from MessagePopupView, with
 * Question and Warning supplying the buttons, while the rest have classes of their own. Because
 * instances are reused, a factory must not capture anything that belongs to a single showing.
 */
namespace Quembly.Shell;

/// <summary>Every popup by the name that its opener in <see cref="GameView"/> asks for.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// Label of the declining button unless a question brings its own, as the exit popup does with
    /// "Exit.Stay".
    /// </summary>
    private const string NotNow = "Common.NotNow";

    /// <summary>
    /// A constant because PopupContainerView also compares popup names with it, to let an
    /// interrupted popup return over the package popup it was already lying over.
    /// </summary>
    public const string Gacha = "GachaPopup";

    /// <summary>
    /// Names are matched exactly, case included, and the keys mix "Popup" and "PopUp", so copy them
    /// as they stand. Two keys may share a class and still yield two separate popups:
    /// "HotOfferPopup" and "HotOfferUnitPopup" each get their own HotOfferPopupView, with its own
    /// callback event and listeners. Code that must recognise either one therefore tests the type,
    /// not the name.
    /// </summary>
    public static Templates<PopupView> All() => new()
    {
        // Messages and questions
        { "NoInternetPopUp", () => new NoInternetPopupView() },
        { "SomethingWentWrongPopUp", WentWrong },
        { "SomethingWentWrongIAPPopUp", () => new MessagePopupView("WentWrong.Title", "art_went_wrong", "WentWrong.Purchase") },
        { "AboutUsPopup", () => new TBDPopupView() },
        { "RateUsPopup", () => new RateUsPopUpView() },
        { "GiveFeedbackPopup", () => Question("Feedback.Title", "art_feedback", "Feedback.Text", "Feedback.Open") },
        { "ExitPopUp", () => Warning("Exit.Title", "art_exit", "Exit.Text", "Exit.Leave", "Exit.Stay") },

        // Settings
        { "LanguagePopup", () => new LanguageSettingsPopupView() },
        { "PrivacyConsentPopup", () => new PrivacyConsentPopupView() },

        // The room
        { "IdleIncomePopup", () => new IdleIncomePopupView() },
        { "IdleIncomeDoubledPopup", () => new IdleIncomeDoubledPopupView() },
        { "IdleIncomeHintPopup", () => new IdleIncomeHintPopupView() },
        { "MouseRewardPopup", () => new MouseRewardPopupView() },
        { "AddUnitsPopup", () => new AddUnitsPopupView() },

        // Animals and packages
        { "WikiLevelUpPopup", () => new WikiLevelUpPopupView() },
        { "SelectUnitPopupView", () => new SelectUnitPopupView() },
        { Gacha, () => new GachaPopupView() },
        { "NewUnitPopup", () => new NewUnitPopupView() },
        { "UnitLevelUpPopup", () => new UnitLevelUpPopupView() },

        // Levels and the reset round
        { "PlayerLevelsPopup", () => new PlayerLevelsPopupView() },
        { "PlayerLevelsClaimPopup", () => new PlayerLevelsClaimPopupView() },
        { "PlayerLevelsHintPopup", () => new PlayerLevelsHintPopupView() },
        { "ResetPopup", () => new ResetPopupView() },
        { "DoubleResetPopUp", () => new DoubleResetPopupView() },
        { "ResetResultsPopup", () => new ResetResultsPopupView() },
        { "ResetHintPopup", () => new ResetHintPopupView() },
        { "ResetNotifyPopup", () => new ResetNotifyPopupView() },

        // Boosts
        { "LTBStartPopup", () => new LTBStartPopupView() },
        { "LTBExtendPopup", () => new LTBExtendPopupView() },
        { "LTBNotifyPopup", () => new LTBNotifyPopupView() },
        { "STBStartPopup", () => new STBStartPopupView() },
        { "STBFinishPopup", () => new STBFinishPopUpView() },
        { "SkipTimePopup", () => new SkipTimePopupView() },
        { "PostcardPopup", () => new PostcardPopupView() },

        // Daily goals and rewards
        { "AchievementsPopup", () => new AchievementsPopupView() },
        { "AccumulativeRewardsPopup", () => new AccumulativeRewardsPopupView() },
        { "DailyTasksPopup", () => new DailyTasksPopupView() },
        { "DailyRewardsPopup", () => new DailyRewardsPopupView() },
        { "DailyRewardsOfferPopup", () => new DailyRewardsOfferPopupView() },

        // The shop and its offers
        { "HotOfferPopup", () => new HotOfferPopupView() },
        { "HotOfferUnitPopup", () => new HotOfferPopupView() },
        { "HotOfferLastChancePopup", () => new HotOfferLastChancePopupView() },
        { "SubscriptionPopup", () => new SubscriptionPopupView() },
        { "SaleEventPopup", () => new SaleEventPopupView() },
        { "ThankYouPopup", () => new ThankYouPopupView("ThankYou.Title", "art_thank_you", "ThankYou.Text") },
        { "PurchasesRestoredPopup", () => new ThankYouPopupView("Restored.Title", "art_restored", "Restored.Text") },
        { "BuyHardCPopup", () => new BuyHardCPopupView() },

        // Sign-in, the cloud and friends
        { "FBConnectPopUp", () => new FBConnectPopupView() },
        { "LocalOrCloudPopup", () => new LocalOrCloudPopupView() },
        { "SyncConfirmLocalPopup", () => Warning("Cloud.Sure", "icon_cloud_upload", "Cloud.Upload.Text", "Cloud.Upload") },
        { "SyncConfirmCloudPopup", () => Warning("Cloud.Sure", "icon_cloud_download", "Cloud.Load.Text", "Cloud.Load") },
        { "SyncInProgressPopup", () => new SyncInProgressPopupView() },
        { "SyncCompletePopup", () => new MessagePopupView("Cloud.Saved.Title", "art_sync_done", "Cloud.Saved.Text") },
        { "InviteFriendsPopup", () => new InviteFriendsPopupView() },
    };

    /// <summary>Some of its messages say where the game keeps its files.</summary>
    private static MessagePopupView WentWrong()
    {
        // Kept in a local because the text function below needs the popup itself. No buttons are
        // passed, so MessagePopupView adds a lone OK.
        var popup = new MessagePopupView("WentWrong.Title", "art_went_wrong", "WentWrong.Text");
        // Message is set in the MessagePopupView constructor, so it is not null here. The folder
        // is looked up when the text is processed, not now, because the popup has not yet been
        // added to the tree through which App.Of can find the app. An opener may swap in another
        // message key, and a text without the marker passes through unchanged.
        popup.Message!.PostProcessText = text => text.Replace("<Folder>", App.Of(popup).DataFolder.Location, StringComparison.Ordinal);
        return popup;
    }

    /// <summary>
    /// Buttons run left to right, so the refusal stands first and the consent last. The refusal
    /// only broadcasts a close, so the popup's callback event is not sent; the consent is the
    /// submit button. The tone colours the consent alone: the feedback question keeps green and
    /// "Common.NotNow", while Warning passes red.
    /// </summary>
    private static MessagePopupView Question(
        string title, string picture, string text, string yes, string no = NotNow, Tone tone = Tone.Green) =>
        new(title, picture, text, new CloseButtonView(no), new SubmitButtonView(yes, tone));

    /// <summary>A question whose yes leaves or discards something.</summary>
    private static MessagePopupView Warning(string title, string picture, string text, string yes, string no = NotNow) =>
        Question(title, picture, text, yes, no, Tone.Red);
}
