using Quembly.Platform.Animation;
using Quembly.Platform.Audio;
using Quembly.Platform.Drawing;
using Quembly.Platform.Input;
using Quembly.Platform.Storage;
using SkiaSharp;

namespace Quembly.Platform.Scene;

/// <summary>The engine of one application: it holds the scene, steps it at a fixed rate and draws it.</summary>
public sealed class Stage : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>The logical view. Hosts scale it to whatever they draw on.</summary>
    public static readonly Vector2 ViewSize = new(1920, 1080);

    private readonly Node _sceneLayer = new() { Name = "Scene", Stretch = true };
    private readonly Queue<Node> _doomed = [];
    private SceneLoad? _load;

    /// <summary>Counts the changes that shown nodes have noted to what they draw.</summary>
    private long _changes;

    /// <summary>What <see cref="_changes"/> stood at as the last frame that was recorded began, and the one before it.</summary>
    private (long Last, long Before) _changesAtRecording = (-1, -1);

    /// <summary>Whether the last frame that was recorded drew nothing.</summary>
    private bool _lastDrewNothing;

    public Stage(IResources resources, AudioMixer audio, RandomSource decor, Log log, CompletionQueue? completions = null)
    {
        Audio = audio;
        Decor = decor;
        Completions = completions ?? new();
        Pictures = new(resources, log);
        Fonts = new(resources);
        Painter = new();
        Input = new(this);
        Routines = new(this);
        Root.BecomeRoot(this);
        Root.Add(_sceneLayer);
        Root.Add(Persistent);
    }

    /// <summary>Raised between the end of one scene and the creation of the next.</summary>
    public event Action? SceneEnded;

    /// <summary>The application that runs on this stage, which is how its nodes reach it.</summary>
    public object? Owner { get; init; }

    public Node Root { get; } = new() { Name = "Stage", Size = ViewSize };

    public Node? Scene { get; private set; }

    /// <summary>Outlives the change of scene and lies over it: for managers and the cards of outside services.</summary>
    public Node Persistent { get; } = new() { Name = "Persistent", Stretch = true };

    public AudioMixer Audio { get; }

    /// <summary>Random numbers for mere decoration, so that looks never change what the rules draw.</summary>
    public RandomSource Decor { get; }

    public CompletionQueue Completions { get; }

    public PictureLibrary Pictures { get; }

    public FontSet Fonts { get; }

    public InputRouter Input { get; }

    /// <summary>The number of steps so far.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of steps so far.</summary>
    public double Time => (double)Frame / StepsPerSecond;

    internal Painter Painter { get; }

    internal BehaviourScheduler Behaviours { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>
    /// Records and compares all the same the frames that nothing noted a change for, and throws where one of them differs
    /// from the last: a change that was not noted would leave the window showing an old frame. For harnesses.
    /// </summary>
    internal bool ChecksUnrecordedFrames { get; set; }

    /// <summary>The frames that <see cref="DrawChanges"/> knew to be the last one again, and recorded only to check.</summary>
    internal long UnrecordedFrames { get; private set; }

    /// <summary>How many steps cover that time. The slack keeps 0.05 s at three steps, which a float would make four.</summary>
    public static long StepsIn(double seconds) => (long)Math.Ceiling(seconds * StepsPerSecond - 0.001);

    /// <summary>Replaces the scene at once.</summary>
    public void ShowScene(Node scene)
    {
        if (Scene is not null)
        {
            Scene.Destroy();
            FinishDestructions();
            SceneEnded?.Invoke();
        }

        Scene = scene;
        _sceneLayer.Add(scene);
    }

    /// <summary>Builds a scene in the next step and shows it once <see cref="SceneLoad.AllowActivation"/> is set.</summary>
    public SceneLoad LoadScene(Func<Node> build) => _load = new(build);

    /// <summary>Calls back after that time, whatever is shown or hidden by then.</summary>
    public Routine Delay(float seconds, Action action)
    {
        return Routines.Start(Steps(), null);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Step()
    {
        Frame++;
        ContinueLoading();
        Behaviours.StartPending();
        int answers = Completions.Waiting;
        Input.Update();
        Completions.Run(answers);
        Behaviours.StartPending();
        Routines.Update();
        Behaviours.Update();
        Tweens.Update();
        Behaviours.StartPending();
        FinishDestructions();
        Audio.Advance(StepSeconds);
    }

    /// <summary>Draws the whole view into that rectangle of the canvas, which has the view's proportions.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        UpdateLayout();
        Painter.BeginFrame(viewport.Width / ViewSize.X);
        Painter.Draw(canvas, viewport, _sceneLayer, Persistent);
    }

    /// <summary>
    /// Draws the view where it differs from the frame that the last call drew, which the canvas must still hold; the rest
    /// of the canvas is the background. Returns the rectangles of pixels drawn, none when nothing visible has changed. A
    /// frame that no shown node has noted a change for since it last came to rest is not even recorded.
    /// </summary>
    /// <param name="keepsPixels">False for a canvas that loses its pixels once shown: any change then draws it all.</param>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, SKRect viewport, SKColor background, bool keepsPixels = true)
    {
        UpdateLayout();

        // Recording the tree is most of what a frame at rest costs. Two frames recorded from the same state, of which the
        // second drew nothing, show that a third would draw nothing either: the second has also baked crisply whatever
        // had just come to rest.
        bool isKnown = _lastDrewNothing && _changes == _changesAtRecording.Before
            && Painter.CouldRepeat(canvas, viewport, background);
        if (isKnown)
        {
            UnrecordedFrames++;
            if (!ChecksUnrecordedFrames)
            {
                Painter.Repeat();
                return [];
            }
        }

        _changesAtRecording = (_changes, _changesAtRecording.Last);
        Painter.BeginFrame(viewport.Width / ViewSize.X);
        var drawn = Painter.DrawChanges(canvas, viewport, background, keepsPixels, _sceneLayer, Persistent);
        _lastDrewNothing = drawn.Count == 0;
        if (isKnown && drawn.Count > 0)
        {
            throw new InvalidOperationException(
                $"Frame {Frame} differs from the last at {string.Join(", ", drawn)} on the canvas, though no shown node noted "
                + "a change: whatever changed what a node draws did not call NoteChange.");
        }

        return drawn;
    }

    /// <summary>
    /// Draws the frame that <see cref="DrawChanges"/> has just drawn once more, in full, on a fresh canvas of the same size:
    /// what drawing only the changes must have left.
    /// </summary>
    public void DrawLastFrameAgain(SKCanvas canvas, SKColor background) => Painter.DrawShownAgain(canvas, background);

    /// <summary>Makes the next <see cref="DrawChanges"/> draw everything, as for a canvas that has lost its pixels.</summary>
    public void ForgetLastFrame() => Painter.ForgetShown();

    /// <summary>A shown node has changed what it draws, so the next frame must be recorded.</summary>
    internal void NoteChange() => _changes++;

    /// <summary>Brings every shown node's <see cref="Node.Extent"/> up to date; free when nothing has changed.</summary>
    public void UpdateLayout()
    {
        Root.Measure();
        Root.Arrange();
    }

    /// <summary>The node that a touch at that point of the view would reach.</summary>
    public Node? NodeAt(Vector2 point)
    {
        UpdateLayout();
        return Root.HitTest(point);
    }

    public void Dispose()
    {
        Painter.Dispose();
        Pictures.Dispose();
        Fonts.Dispose();
    }

    internal void DestroyLater(Node node) => _doomed.Enqueue(node);

    private void FinishDestructions()
    {
        while (_doomed.TryDequeue(out var node))
            node.FinishDestruction();
    }

    private void ContinueLoading()
    {
        if (_load is { Scene: null })
        {
            _load.Build();
        }
        else if (_load is { Scene: { } scene, AllowActivation: true })
        {
            _load = null;
            ShowScene(scene);
        }
    }
}
