namespace Quembly.Shell;

/// <summary>One toast. It is made hidden, shown once, and destroys itself when it has left.</summary>
public sealed class NoticeView : GameElement
{
    private const string PROFIT_MULTIPLIER = "<ProfitMultiplier>";
    private const string TIME_MULTIPLIER = "<SlotCutTimeMultiplier>";
    private const string Enter = "SlotHintShowUp";
    private const string Exit = "SlotHintExit";
    private const float ExitSeconds = 0.5f;
    private const float IconSize = 76;

    private readonly Image _icon;
    private readonly TextLocalization _message;
    private readonly Animator _animator;

    /// <param name="icon">Null for a toast that shows a species.</param>
    /// <param name="key">The toast's own text; empty for one that is told what to say.</param>
    public NoticeView(string? icon, string soundName, string key = "", string? trailingIcon = null)
    {
        (Active, NotificationSoundName) = (false, soundName);
        _icon = new(icon, IconSize);
        _message = new(key, Theme.Heading) { MaxWidth = 720 };
        var trailing = new Image(trailingIcon, 60) { Active = trailingIcon is not null };
        Add(new EffectsController(new ParticleSystem(Particles.Stars)) { Time = 0.1f });
        Add(new Row
        {
            Height = 108,
            Gap = 14,
            Padding = new(34, 0, 44, 6),
            Items = [new Image("toast") { Stretch = true }, _icon, _message, trailing],
        });
        _animator = Add(new Animator(
            new(Enter, 0.3f, t => Scale = new(Ease.OutBack.At(t))),
            new(Exit, ExitSeconds, t => (Alpha, Position) = (1 - t, new(0, -40 * Ease.InQuad.At(t)))) { Events = [(1, Destroy)] })
        { Entry = Enter });
    }

    public string NotificationSoundName { get; }

    public void Init(int unitId, UnitNumberBonusData data)
    {
        _icon.Picture = Icons.Unit(unitId);
        _message.Key = data.Description;
        _message.PostProcessText = text =>
            Fill(Fill(text, PROFIT_MULTIPLIER, data.ProfitBonusMultiplier), TIME_MULTIPLIER, 1 / data.TimeBonusMultiplier);

        static string Fill(string text, string placeholder, float factor) =>
            factor == 1 ? text : text.Replace(placeholder, NumberText.General(factor));
    }

    public void Init(int unitId, string message)
    {
        _icon.Picture = Icons.Unit(unitId);
        Init(message);
    }

    public void Init(string message) => _message.Text = message;

    public void Show()
    {
        Game.Audio.PlaySoundEffect(NotificationSoundName, makeAmbientSoundFade: true);
        Active = true;
    }

    /// <summary>A toast that has not been shown yet is left alone: it still gets its turn.</summary>
    public void Hide()
    {
        if (Active && _animator.CurrentState != Exit)
            _animator.Play(Exit);
    }
}
