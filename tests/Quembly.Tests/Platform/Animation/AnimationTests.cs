/*
 * Steps a stage by hand and checks tweens and animators by the values they reach and by what their
 * callbacks write in the diary. Expect compares only what was written since it was last called, so
 * each call names just the new entries. Step counts follow from 60 steps a second: 0.1 s is 6
 * steps.
 */
using Quembly.Platform.Animation;

namespace Quembly.Tests.Platform;

public class AnimationTests : StageTest
{
    [Fact]
    public void A_sequence_runs_to_its_end_while_its_node_is_hidden()
    {
        var node = Scene.Add(new Node { Active = false });
        node.Animate(0.1f).MoveTo(new(60, 0), 0.1f).FadeTo(0, 0.1f).Then().Call(() => Diary.Add("half"))
            .ScaleTo(2, 0.1f, Ease.OutBack).OnComplete(() => Diary.Add("done"));

        // Six steps are the delay and three are half of the move and the fade, which run side by
        // side: x is 30 of 60 and alpha 0.5.
        Step(9);
        Assert.Equal(30, node.Position.X, 0.01f);
        Assert.Equal(0.5f, node.Alpha, 0.01f);
        // Step 17 lies past the call at step 12 and one short of the scaling's end at step 18.
        Step(8);
        Expect("half");
        Step();
        Expect("done");
        Assert.Equal((new Vector2(60, 0), new Vector2(2)), (node.Position, node.Scale));
    }

    [Fact]
    public void Loops_repeat_and_a_cancelled_or_destroyed_tween_never_completes()
    {
        Node[] nodes = [Scene.Add(new Node()), Scene.Add(new Node()), Scene.Add(new Node())];
        nodes[0].Animate(0.05f).Call(() => Diary.Add("tick")).Loop(2).OnComplete(() => Diary.Add("looped"));
        nodes[1].FadeTo(0, 0.05f).OnComplete(() => Diary.Add("cancelled"));
        nodes[2].FadeTo(0, 0.05f).OnComplete(() => Diary.Add("destroyed"));

        nodes[1].CancelTweens();
        nodes[2].Destroy();
        Step(20);

        Expect("tick", "tick", "looped");
    }

    [Fact]
    public void A_mark_is_called_once_in_each_round_and_not_after_its_state_was_left()
    {
        Animator animator = null!;
        // Both marks of "Leave" lie at its end. The first switches to "Loop", so the second,
        // "late", must be dropped.
        animator = Scene.Add(new Animator(
            new("Loop", 0.21f, _ => { }) { Loops = true, Events = [(0, () => Diary.Add("round"))] },
            new("Leave", 0.1f, _ => { }) { Events = [(1, () => animator.Play("Loop")), (1, () => Diary.Add("late"))] }));

        animator.Play("Leave");
        Step(10);
        animator.Speed = 0;
        // At speed 0 the animator rests in its first round, and the mark at 0 must not be called
        // again.
        Step(5);
        Expect("round");

        animator.Speed = 1;
        // A round of 0.21 s is 12.6 steps, so about 29 steps into the loop two more rounds have
        // begun, at 12.6 and 25.2.
        Step(25);
        Expect("round", "round");
    }

    [Fact]
    public void An_animator_restarts_anything_but_the_loop_that_runs()
    {
        var animator = Scene.Add(new Animator(
            new("Idle", 1, _ => { }) { Loops = true },
            new("Hop", 0.5f, _ => { }) { Next = "Idle", Events = [(0.5f, () => Diary.Add("top"))] })
        { Entry = "Idle" });

        Step(30);
        animator.Play("Idle");
        Assert.Equal(0.5f, animator.NormalizedTime, 0.01f);

        animator.Play("Hop");
        Assert.Equal(0, animator.NormalizedTime);
        animator.Speed = 2;
        // At double speed the 0.5 s hop lasts 15 steps, so 16 pass its mark and go on to "Idle".
        Step(16);
        Expect("top");
        Assert.Equal("Idle", animator.CurrentState);
    }
}
