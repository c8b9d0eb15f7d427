using Quembly.Platform.Scene;

namespace Quembly.Tests.Platform.Scene;

public class LifecycleTests : StageTest
{
    [Fact]
    public void AnObjectGoesThroughItsStepsInOrder()
    {
        var parent = Scene.Add(new Node { Active = false, Items = [new Probe("a", Diary)] });
        Step();
        Expect("a create");

        parent.Active = true;
        Expect("a enable");
        Step(2);
        Expect("a start", "a update", "a update");

        parent.Active = false;
        parent.Active = true;
        Step();
        Expect("a disable", "a enable", "a update");

        parent.Destroy();
        Expect();
        Step(2);
        Expect("a update", "a disable", "a destroy");
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void PhasesComeBeforeTreeOrderAndAHiddenObjectCanStartEarly()
    {
        Scene.Add(new Probe("view", Diary));
        Scene.Add(new Probe("popup", Diary, StepPhase.Popups));
        var hidden = Scene.Add(new Probe("hidden", Diary) { Active = false });
        Diary.Clear();

        hidden.EnsureStarted();
        Step();

        Expect("hidden start", "view start", "popup start", "popup update", "view update");
        Assert.Same(hidden, Scene.Find("hidden"));
    }

    [Fact]
    public void ARoutineBeginsInsideTheCallAndSeesWhatItMadeStarted()
    {
        var owner = Scene.Add(new Behaviour());
        owner.StartRoutine(Steps());
        Expect("new create", "new enable");
        Step();
        Expect("new start", "resumed", "new update");

        IEnumerable<Wait> Steps()
        {
            Scene.Add(new Probe("new", Diary));
            yield return Wait.Frame;
            Diary.Add("resumed");
        }
    }

    [Fact]
    public void RoutinesResumeInStartOrderAndStopWithTheirOwnerWhileDelaysGoOn()
    {
        var (stays, blinks) = (Scene.Add(new Behaviour()), Scene.Add(new Behaviour()));
        stays.StartRoutine(After(Wait.Seconds(0.05f), "seconds"));
        stays.StartRoutine(After(Wait.Until(() => Stage.Frame == 3), "until"));
        blinks.StartRoutine(After(Wait.Seconds(0.05f), "hidden meanwhile"));
        Stage.Delay(0.05f, () => Diary.Add("delay"));
        blinks.Active = false;
        blinks.Active = true;

        Step(2);
        Expect();
        Step();
        Expect("seconds", "until", "delay");

        IEnumerable<Wait> After(Wait wait, string entry)
        {
            yield return wait;
            Diary.Add(entry);
        }
    }

    [Fact]
    public void ANodeMovedIntoANewBranchIsNotCreatedAgain()
    {
        var probe = Scene.Add(new Probe("a", Diary));
        Scene.Add(new Node { probe });
        Expect("a create", "a enable", "a disable", "a enable");
    }

    [Fact]
    public void NoChildIsPassedOverWhenASiblingLeavesWhileBeingShown()
    {
        var last = new Node();
        var parent = Scene.Add(new Node { Active = false, Items = [new Leaver(Scene), last] });
        parent.Active = true;
        Assert.True(last.IsShown);
    }

    [Fact]
    public void ALoadedSceneWaitsForItsActivation()
    {
        Stage.SceneEnded += () => Diary.Add("ended");
        var load = Stage.LoadScene(() => new Probe("next", Diary));
        Step(5);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Expect();

        load.AllowActivation = true;
        Step();
        Expect("ended", "next create", "next enable", "next start", "next update");
    }

    private sealed class Leaver(Node destination) : Node
    {
        protected override void OnEnable() => destination.Add(this);
    }

    private sealed class Probe : Behaviour
    {
        private readonly List<string> _diary;

        public Probe(string name, List<string> diary, StepPhase phase = StepPhase.Views) =>
            (Name, _diary, Phase) = (name, diary, phase);

        protected override StepPhase Phase { get; }

        protected override void OnCreate() => _diary.Add($"{Name} create");

        protected override void OnEnable() => _diary.Add($"{Name} enable");

        protected override void OnStart() => _diary.Add($"{Name} start");

        protected override void OnUpdate() => _diary.Add($"{Name} update");

        protected override void OnDisable() => _diary.Add($"{Name} disable");

        protected override void OnDestroy() => _diary.Add($"{Name} destroy");
    }
}
