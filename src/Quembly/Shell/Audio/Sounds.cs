/*
 * Names the game's clips and sorts them into two lists, which decide how AudioManager plays them.
 * At its creation AudioManager looks up each listed name in the mixer and keeps the clips found by
 * name. A constant that is in neither list, or whose clip is not found, therefore plays nothing
 * and raises no error. A new sound needs its constant, its clip and a place in one list.
 */
namespace Quembly.Shell;

/// <summary>The name of every clip. Their scores are in assets/sound.</summary>
public static class Sounds
{
    /// <summary>
    /// As an ambient clip it shares a source with the music, which would cut it off. PlayStartSound
    /// therefore waits for the jingle's length and 0.2 seconds more before the music.
    /// </summary>
    public const string StartJingle = "1.0.1_Sound.Start.game";
    public const string MainMusic = "1.0.2_Main.Ambient.Background";
    public const string ShortBoostMusic = "1.0.3_Short.Bonus.Play.Sound";
    public const string PackageMusic = "7.0.0_Lottery.Cards.Sound";
    public const string DepartureMusic = "10.0.3_Departure.Animals.Music";
    /// <summary>
    /// Sets how many tunes enter Ambient: 3 gives the names ending in Sound1, Sound2 and Sound3.
    /// Raising it takes a clip for each new number.
    /// </summary>
    public const int JukeboxTunes = 3;

    public const string ButtonTap = "9.0.0_Buttons.Tap";
    public const string PopupOpen = "6.0.0_PopUps.Opening.Sound";
    public const string RateUs = "00.2_Rate_us_window";
    public const string TutorialStep = "2.0.0_Tutorial.Steps";
    public const string WikiOpen = "3.0.0_Wiki_Opening";
    public const string AddTime = "5.0.3.AddTime";

    /// <summary>
    /// The leading number does not identify a clip: this one, SlotSelected and WikiOpen all begin
    /// with 3.0.0. The whole text is the key, and it must match the clip's name letter for letter.
    /// </summary>
    public const string SlotCollect = "3.0.0_Slot.Open.Tap";
    public const string SlotSelected = "3.0.0_Slot.Selected";
    public const string EditModeOpen = "3.0.2_Slot.Edit.Mode.Open.Tap";
    public const string EditModeClose = "3.0.3_Slot.Edit.Mode.Close.Tap";
    public const string UnitsBuy = "3.0.4_Slot.Units.Buy.Sound";
    public const string CoinsArrive = "3.0.6_Slot.Coins.Dasboard";
    public const string AnimalCharge = "3.0.7_Slot.Animal.Charge";

    public const string LimoArrive = "10.0.0_Limo.Arrive.Sound";
    public const string AnimalsCollection = "10.0.1_Animals.Collection";
    public const string LimoDeparture = "10.0.2_Limo.Departure.Sound";

    public const string ShopOpen = "5.0.0_Shop.Open.Sound";
    public const string ShopPurchase = "5.0.1_Shop.Cards.Sound";
    public const string ShopSwitch = "5.0.2_Shop.Switch";
    public const string PackageShowUp = "12.0.13d_Package.ShowUp";
    public const string PackageCollect = "12.0.0_Collect.Packages.UI";
    public const string CardOpen = "8.0.0_Cards.Open.Sound";
    public const string AnimalLevelUp = "8.0.1_Cards.PopUp.Animals.LevelUp";
    public const string NewPet = "7.0.0_Lottery_NewPet";

    public const string PlayerLevelUp = "4.0.1_Exp.Level.Up.Sound";
    public const string Applause = "applause";
    public const string Fireworks = "fireworks";

    /// <summary>
    /// Numbered like the jukebox tunes but listed as effects, so these sound over a tune instead of
    /// replacing it.
    /// </summary>
    public const string JukeboxJumping = "1.0.4_JukeBox.Jumping";
    public const string JukeboxSneezing = "1.0.4_JukeBox.Sneezing";
    public const string JukeboxSpitting = "1.0.4_JukeBox.Spitting";

    /// <summary>These share one source, so each replaces the one before.</summary>
    public static IReadOnlyList<string> Ambient { get; } =
    [
        StartJingle, MainMusic, ShortBoostMusic, PackageMusic, DepartureMusic,
        .. Enumerable.Range(1, JukeboxTunes).Select(JukeboxTune),
    ];

    /// <summary>
    /// PlaySoundEffect looks only here. These clips spread over several sources and can overlap. No
    /// name may appear twice, as building AudioManager's dictionary would throw on the second.
    /// </summary>
    public static IReadOnlyList<string> Effects { get; } =
    [
        ButtonTap, PopupOpen, RateUs, TutorialStep, WikiOpen, AddTime,
        SlotCollect, SlotSelected, EditModeOpen, EditModeClose, UnitsBuy, CoinsArrive, AnimalCharge,
        LimoArrive, AnimalsCollection, LimoDeparture,
        ShopOpen, ShopPurchase, ShopSwitch, PackageShowUp, PackageCollect, CardOpen, AnimalLevelUp, NewPet,
        PlayerLevelUp, Applause, Fireworks,
        JukeboxJumping, JukeboxSneezing, JukeboxSpitting,
    ];

    /// <param name="number">From 1 to <see cref="JukeboxTunes"/>.</param>
    public static string JukeboxTune(int number) => $"1.0.4_JukeBox.Activation.Sound{number}";
}
