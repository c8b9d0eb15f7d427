namespace Quembly.Slots;

/// <summary>Sends the two mice through the room, each on its own timer. The quick one comes only when a video is ready.</summary>
public sealed class MouseView : GameElement
{
    private readonly RunningMouse _mouse = new("mouse", MouseRoute.Ordinary) { Name = "Mouse" };
    private readonly RunningMouse _quickMouse = new("mouse_quick", MouseRoute.Quick) { Name = "QuickMouse" };
    private readonly ParticleSystem _puff = new(Particles.Puff);
    private readonly ParticleSystem _stars = new(Particles.Stars);
    private float _nextMouseTime;
    private float _nextQuickMouseTime;

    public MouseView()
    {
        Stretch = true;
        _quickMouse.Insert(0, new Glow(240) { Tint = Theme.Gold });
        _quickMouse.Add(new ParticleSystem(Particles.Twinkle) { Stretch = true, PlaysWhenShown = true });
        _quickMouse.Add(new Image(Icons.Video, 52) { Anchor = Align.Top });
        _mouse.Touched += () => Catch(_mouse, GameEvents.MOUSE_CLICKED);
        _quickMouse.Touched += () => Catch(_quickMouse, GameEvents.QUICK_MOUSE_CLICKED);
        _puff.Add(_stars);
        Items = [_mouse, _quickMouse, _puff];
    }

    /// <summary>The rounds that need the floor to themselves.</summary>
    private bool IsFloorTaken => Model.IsResetModeActive || Model.IsSTBActive;

    private bool MayShowUp => Model.IsMiceAvailable && Model.IsRoomClear;

    /// <summary>Whether a touch at that point of the view would catch a mouse, were nothing in front of it.</summary>
    public bool IsMouseAt(Vector2 point) =>
        !IgnoresPointer && ((_mouse.IsShown && _mouse.Covers(point)) || (_quickMouse.IsShown && _quickMouse.Covers(point)));

    protected override void OnStart()
    {
        SendAway(_mouse);
        SendAway(_quickMouse);
    }

    protected override void OnUpdate()
    {
        // A mouse that is under way must not run across the slots' cards and take their clicks.
        IgnoresPointer = Model.AreSlotCardsShown;
        Alpha = IgnoresPointer ? 0 : 1;

        _nextMouseTime -= DeltaTime;
        _nextQuickMouseTime -= DeltaTime;
        if (_nextMouseTime <= 0 && !_mouse.Active && MayShowUp)
            _mouse.Run(App.Random);
        if (_nextQuickMouseTime <= 0 && !_quickMouse.Active && MayShowUp && App.Ads.IsRewardedReady)
            _quickMouse.Run(App.Random);

        if (_mouse.HasRunThrough || IsFloorTaken)
            SendAway(_mouse);
        if (_quickMouse.HasRunThrough || IsFloorTaken)
            SendAway(_quickMouse);
    }

    private void Catch(RunningMouse mouse, Event caught)
    {
        _puff.WorldPosition = mouse.WorldCentre;
        Bus.Broadcast(caught);
        SendAway(mouse);
        _puff.Play();
        _stars.Play();
    }

    private void SendAway(RunningMouse mouse)
    {
        mouse.Active = false;
        if (mouse == _mouse)
            _nextMouseTime = Model.NextMouseTime;
        else
            _nextQuickMouseTime = Model.NextQuickMouseTime;
    }
}
