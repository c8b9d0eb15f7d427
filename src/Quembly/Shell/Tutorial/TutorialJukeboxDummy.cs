/*
 * Lets the hand point at the jukebox up to and including LTBStart.
 */
namespace Quembly.Shell;

public sealed class TutorialJukeboxDummy() : TutorialDummy("Jukebox", TutorialSteps.LTBStart);
