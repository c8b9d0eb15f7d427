/*
 * Binds the name "Clock" to the SkipTime step through the base constructor.
 */
namespace Quembly.Shell;

public sealed class TutorialClockDummy() : TutorialDummy("Clock", TutorialSteps.SkipTime);
