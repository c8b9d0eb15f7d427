/*
 * Checks when the engine calls a node's callbacks and resumes its routines. Probe writes an entry
 * for each callback into the diary, and the tests compare the entries after changing the tree and
 * after stepping the stage. Checking before a step as well shows which callbacks run inside the
 * call itself and which wait for the step.
 */
namespace Quembly.Tests.Platform;

public class LifecycleTests : StageTest
{
    [Fact]
    public void An_object_goes_through_its_steps_in_order()
    {
        var parent = Scene.Add(new Node { Active = false, Items = [new Probe("a", Diary)] });
        Step();
        Expect("a create");

        parent.Active = true;
        // Enabling happens inside the setter, while the start waits for the next step and comes
        // once only: hiding and showing again below brings no second "a start".
        Expect("a enable");
        Step(2);
        Expect("a start", "a update", "a update");

        parent.Active = false;
        parent.Active = true;
        Step();
        Expect("a disable", "a enable", "a update");

        parent.Destroy();
        // Destroy only marks the node: it gets one more update in the next step and is disabled
        // and destroyed after it.
        Expect();
        Step(2);
        Expect("a update", "a disable", "a destroy");
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void Phases_come_before_tree_order_and_a_hidden_object_can_start_early()
    {
        Scene.Add(new Probe("view", Diary));
        Scene.Add(new Probe("popup", Diary, StepPhase.Popups));
        var hidden = Scene.Add(new Probe("hidden", Diary) { Active = false });
        Diary.Clear();

        hidden.EnsureStarted();
        Step();

        // Starts follow the order in the tree, updates the phase, so the popup is updated before
        // the view added ahead of it. The hidden probe is started but neither enabled nor updated.
        Expect("hidden start", "view start", "popup start", "popup update", "view update");
        Assert.Same(hidden, Scene.Find("hidden"));
    }

    [Fact]
    public void A_routine_begins_inside_the_call_and_sees_what_it_made_started()
    {
        var owner = Scene.Add(new Behaviour());
        owner.StartRoutine(Steps());
        Expect("new create", "new enable");
        Step();
        // What the routine added is started before the routine resumes, so code after a yield may
        // rely on it.
        Expect("new start", "resumed", "new update");

        IEnumerable<Wait> Steps()
        {
            Scene.Add(new Probe("new", Diary));
            yield return Wait.Frame;
            Diary.Add("resumed");
        }
    }

    [Fact]
    public void Routines_resume_in_start_order_and_stop_with_their_owner_while_delays_go_on()
    {
        var (stays, blinks) = (Scene.Add(new Behaviour()), Scene.Add(new Behaviour()));
        stays.StartRoutine(After(Wait.Seconds(0.05f), "seconds"));
        stays.StartRoutine(After(Wait.Until(() => Stage.Frame == 3), "until"));
        blinks.StartRoutine(After(Wait.Seconds(0.05f), "hidden meanwhile"));
        Stage.Delay(0.05f, () => Diary.Add("delay"));
        // Hiding the owner ends its routine for good; showing it again does not bring "hidden
        // meanwhile" back.
        blinks.Active = false;
        blinks.Active = true;

        // The 0.05 seconds are not over after two steps but are after the third, which is also
        // frame 3, so all the waits end in the same step and their order can be compared.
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
    public void A_node_moved_into_a_new_branch_is_not_created_again()
    {
        var probe = Scene.Add(new Probe("a", Diary));
        Scene.Add(new Node { probe });
        Expect("a create", "a enable", "a disable", "a enable");
    }

    [Fact]
    public void No_child_is_passed_over_when_a_sibling_leaves_while_being_shown()
    {
        var last = new Node();
        // Leaver moves itself to the scene while the parent is showing its children. That shifts
        // last from index 1 to 0, where a plain loop by index would pass over it.
        var parent = Scene.Add(new Node { Active = false, Items = [new Leaver(Scene), last] });
        parent.Active = true;
        Assert.True(last.IsShown);
    }

    [Fact]
    public void A_loaded_scene_waits_for_its_activation()
    {
        Stage.SceneEnded += () => Diary.Add("ended");
        var load = Stage.LoadScene(() => new Probe("next", Diary));
        Step(5);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        // Loading stops at the ready mark: however many steps go by, the old scene has not ended
        // and nothing of the next one is created.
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

        protected internal override StepPhase Phase { get; }

        protected override void OnCreate() => _diary.Add($"{Name} create");

        protected override void OnEnable() => _diary.Add($"{Name} enable");

        protected override void OnStart() => _diary.Add($"{Name} start");

        protected override void OnUpdate() => _diary.Add($"{Name} update");

        protected override void OnDisable() => _diary.Add($"{Name} disable");

        protected override void OnDestroy() => _diary.Add($"{Name} destroy");
    }
}
