namespace Quembly.Shell;

public static class TutorialEvents
{
    public static readonly Event SHOW_TUTORIAL = new("show.tutorial");

    /// <summary>The step that is current from now on.</summary>
    public static readonly Event<int> SET_TUTORIAL_STEP = new("set.tutorial.step");

    /// <summary>The step that was completed.</summary>
    public static readonly Event<int> COMPLETE_TUTORIAL_STEP = new("complete.tutorial.step");
}
