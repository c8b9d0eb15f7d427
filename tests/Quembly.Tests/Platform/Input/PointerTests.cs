/*
 * Checks how presses, moves, the wheel and keys fed to the stage's input router reach the nodes of
 * a scene. Each test adds nodes, feeds the router and steps the stage, which lets the input take
 * effect. The diary that Pad and the buttons write in, or the node found at a point, then shows
 * what came of it.
 */
using Quembly.Platform.Input;

namespace Quembly.Tests.Platform;

public class PointerTests : StageTest
{
    private InputRouter Input => Stage.Input;

    [Fact]
    public void A_press_counts_once_hovering_never_and_a_quick_swipe_misses_nothing()
    {
        for (int i = 1; i <= 3; i++)
            Scene.Add(new Pad(Diary) { Name = $"{i}", At = new(i * 200, 100), Size = new(60) });

        Input.MoveTo(new(400, 100));
        Input.Press(new(200, 100));
        Input.Release(new(200, 100));
        Step(3);
        Expect("down 1", "enter 1", "click 1", "exit 1");

        // The press lands left of pad 1, which spans 170 to 230, so there is no "down". The single
        // move jumps to 600, yet the pads on its way must be entered and left; losing the pointer
        // leaves pad 3 without a click.
        Input.Press(new(100, 100));
        Input.MoveTo(new(600, 100));
        Input.LosePointer();
        Step(3);
        Expect("enter 1", "exit 1", "enter 2", "exit 2", "enter 3", "exit 3");
    }

    [Fact]
    public void A_service_called_by_a_click_answers_in_the_next_step()
    {
        (long Call, long Answer) frames = default;
        Scene.Add(new Button
        {
            Size = new(100),
            OnClick = () =>
            {
                frames.Call = Stage.Frame;
                Stage.Completions.Post(() => frames.Answer = Stage.Frame);
            },
        });
        Input.Press(Stage.ViewSize / 2);
        Input.Release(Stage.ViewSize / 2);
        Step(3);
        Assert.True(frames.Call > 0);
        Assert.Equal(frames.Call + 1, frames.Answer);
    }

    [Fact]
    public void Hiding_a_touched_node_ends_its_touch()
    {
        var pad = Scene.Add(new Pad(Diary) { Name = "pad", Size = new(60) });
        Input.Press(Stage.ViewSize / 2);
        Step();
        pad.Active = false;
        Step();
        // The release falls where the pad was, but the touch ended when it was hidden, so no click
        // may follow.
        Input.Release(Stage.ViewSize / 2);
        Step();
        Expect("down pad", "enter pad", "exit pad");
    }

    [Fact]
    public void Transparent_corners_let_the_pointer_through()
    {
        var coin = Scene.Add(new Image("icon_coin", 200) { At = new(100), CatchesPointer = true, HitsInkOnly = true });
        Assert.Same(coin, Stage.NodeAt(new(100)));
        // The coin covers 0 to 200 each way, so (8, 8) is within its square and only the clear
        // pixels there let the pointer through.
        Assert.Null(Stage.NodeAt(new(8)));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_the_wheel_scrolls_too()
    {
        Node[] buttons =
            [.. Enumerable.Range(0, 20).Select(i => new Button { Size = new(100), OnClick = () => Diary.Add($"{i}") })];
        var list = Scene.Add(new ScrollView(new Row { Gap = 0, Items = buttons }) { Dock = Align.TopLeft, Size = new(400, 100) });

        Touch(new(350, 50), new(150, 50));
        Expect();
        Step(120);
        // Twenty buttons of 100 in a view of 400 leave 1600 to scroll. The drag covers 200, so
        // only a glide brings the position above 0.125.
        Assert.True(list.NormalizedPosition > 200f / 1600, "it glides on after the release");

        list.NormalizedPosition = 1;
        // Scrolled to its end the view shows 1600 to 2000 of the row, so x = 350 is 1950 there:
        // button 19. A slip of 2 still clicks.
        Touch(new(350, 50), new(352, 50));
        Expect("19");
        Assert.Null(Stage.NodeAt(new(450, 50)));

        Input.Scroll(-100);
        Step(60);
        Assert.Equal(0, list.NormalizedPosition);
    }

    [Fact]
    public void A_key_press_serves_one_listener_for_one_step()
    {
        Input.PressKey(Key.Back);
        Step();
        Assert.Equal((true, false), (Input.Take(Key.Back), Input.Take(Key.Back)));

        Input.PressKey(Key.Back);
        Step(2);
        Assert.False(Input.Take(Key.Back));
    }

    private void Touch(Vector2 from, Vector2 to)
    {
        // No move comes between, so the release alone must carry the drag to its end.
        Input.Press(from);
        Input.Release(to);
        Step(2);
    }

    private sealed class Pad : Node
    {
        private readonly List<string> _diary;

        public Pad(List<string> diary) => (_diary, CatchesPointer) = (diary, true);

        protected internal override void OnPointerDown(PointerEvent e) => _diary.Add($"down {e.SelectedObject?.Name}");

        protected internal override void OnPointerEnter(PointerEvent e) => _diary.Add($"enter {Name}");

        protected internal override void OnPointerClick(PointerEvent e) => _diary.Add($"click {e.SelectedObject?.Name}");

        protected internal override void OnPointerExit(PointerEvent e) => _diary.Add($"exit {Name}");
    }
}
