namespace Quembly.Shell;

/// <summary>Announces grants and goals as toasts: staggered, for two seconds each, and no more than three at a time.</summary>
public sealed class NoticesContainerView : GameElement
{
    private const float DURATION = 2;
    private const float StaggerSeconds = 0.2f;
    private const int MostListed = 3;
    private const float CountersHeight = 112;

    /// <summary>How much of the way to a new place the stack covers in a frame.</summary>
    private const float GiveWayShare = 0.3f;

    /// <summary>Closer than this, in pixels, the stack is in its place; else it would creep on, unseen, for seconds.</summary>
    private const float ArrivedPixels = 0.01f;

    private readonly List<NoticeView> _notices = [];
    private readonly Templates<NoticeView> _templates = NoticeTemplates.All();
    private readonly Column _stack = new() { Gap = 8 };

    public NoticesContainerView()
    {
        (Dock, Position, IgnoresPointer) = (Align.Top, new(0, 124), true);
        Add(_stack);
        Add(new UIRatioScale());
    }

    protected override void OnStart()
    {
        Bus.AddListener(GameEvents.SHOW_UNIT_MILESTONE_NOTICE,
            (unitId, data) => Request(NoticeTemplates.Unit, n => n.Init(unitId, data)));
        Bus.AddListener(GameEvents.SHOW_UNIT_CARDS_NOTICE,
            (unitId, text) => Request(NoticeTemplates.UnitCards, n => n.Init(unitId, text)));
        Bus.AddListener(GameEvents.SHOW_UNITS_ADDED_NOTICE,
            (unitId, text) => Request(NoticeTemplates.Unit, n => n.Init(unitId, text)));
        Bus.AddListener(GameEvents.SHOW_CURRENCY_NOTICE, (template, text) => Request(template, n => n.Init(text)));
        Bus.AddListener(GameEvents.SHOW_NOTICE, template => Request(template, null));
    }

    protected override void OnUpdate()
    {
        // A popup sends the counters away, and in their place the toasts stay clear of its title.
        float taken = View.Tutorial.RoomTaken;
        float y = taken == 0 && Model.IsPopupDisplayed ? -CountersHeight : taken;
        var place = new Vector2(0, y);
        _stack.Position = Vector2.Distance(_stack.Position, place) < ArrivedPixels
            ? place
            : Vector2.Lerp(_stack.Position, place, GiveWayShare);
    }

    private void Request(string template, Action<NoticeView>? fill)
    {
        if (_templates.Make(template) is { } notice)
            StartRoutine(Prepare(_stack.Add(notice), fill));
        else
            App.Log.Error($"Game: there is no notice template \"{template}\"");
    }

    private IEnumerable<Wait> Prepare(NoticeView notice, Action<NoticeView>? fill)
    {
        yield return Wait.Frame;
        fill?.Invoke(notice);
        yield return Wait.Frame;
        ShowHint(notice);
    }

    private void ShowHint(NoticeView notice)
    {
        _notices.Add(notice);
        if (_notices.Count > MostListed)
            Dismiss(_notices[0]);

        Stage.Delay(_notices.Count * StaggerSeconds, () =>
        {
            notice.Show();
            Stage.Delay(DURATION, () => Dismiss(notice));
        });
    }

    private void Dismiss(NoticeView notice)
    {
        _notices.Remove(notice);
        notice.Hide();
    }
}
