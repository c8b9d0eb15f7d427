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
    /// of the canvas is the background. Returns the rectangles of pixels drawn, none when nothing visible has changed.
    /// </summary>
    /// <param name="keepsPixels">False for a canvas that loses its pixels once shown: any change then draws it all.</param>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, SKRect viewport, SKColor background, bool keepsPixels = true)
    {
        UpdateLayout();
        Painter.BeginFrame(viewport.Width / ViewSize.X);
        return Painter.DrawChanges(canvas, viewport, background, keepsPixels, _sceneLayer, Persistent);
    }

    /// <summary>
    /// Draws the frame that <see cref="DrawChanges"/> has just drawn once more, in full, on a fresh canvas of the same size:
    /// what drawing only the changes must have left.
    /// </summary>
    public void DrawLastFrameAgain(SKCanvas canvas, SKColor background) => Painter.DrawShownAgain(canvas, background);

    /// <summary>Makes the next <see cref="DrawChanges"/> draw everything, as for a canvas that has lost its pixels.</summary>
    public void ForgetLastFrame() => Painter.ForgetShown();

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
