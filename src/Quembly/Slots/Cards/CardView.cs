namespace Quembly.Slots;

/// <summary>A card that lies face down until it is pressed, and then turns over and gives what it shows.</summary>
public abstract class CardView : GameElement
{
    public static readonly Vector2 CardSize = new(260, 356);

    private const string CardRevert = "CardRevert";
    private const float RevertSeconds = 0.55f;

    /// <summary>The share of the turn at which the card is seen edge-on.</summary>
    private const float EdgeOn = 0.25f;

    private readonly Image _back = new("card_back") { Stretch = true };
    private readonly Node _leaf;
    private readonly Node _openCardEffects = new() { Floats = true, Active = false };
    private readonly Animator _animator;

    protected CardView(Vector2? size = null)
    {
        _leaf = new() { Size = size ?? CardSize, Items = [_back, Content] };
        Add(_openCardEffects);
        Button = Add(new Button(_leaf) { GreysWhenUnusable = false });
        _animator = Add(new Animator(new AnimatorState(CardRevert, RevertSeconds, Revert)));
    }

    /// <summary>Raised after the reward.</summary>
    public event Action? OnTap;

    public Button Button { get; }

    public bool IsOpened { get; private set; }

    /// <summary>The face, for a subclass to fill.</summary>
    protected Node Content { get; } = new() { Stretch = true, Active = false };

    public virtual void OnCardPressed()
    {
        IsOpened = true;
        Game.Audio.PlaySoundEffect(Sounds.CardOpen);
        PlayOpenCardAnimation();
        _openCardEffects.Active = true;
        GetReward();
    }

    public void PlayOpenCardAnimation() => _animator.Play(CardRevert);

    /// <summary>For a card that is only there to be looked at.</summary>
    protected void LayFaceUp() => Revert(1);

    /// <summary>Adds something that appears behind the card when it is opened.</summary>
    protected T AddOpenEffect<T>(T effect) where T : Node => _openCardEffects.Add(effect);

    protected override void OnStart() => AddListeners();

    protected virtual void AddListeners() => Button.Clicked += OnCardPressed;

    protected virtual void RemoveListeners() => Button.Interactable = false;

    protected virtual void GetReward() => OnTap?.Invoke();

    private void Revert(float t)
    {
        bool isFaceUp = t >= EdgeOn;
        (_back.Active, Content.Active) = (!isFaceUp, isFaceUp);
        float width = isFaceUp ? Ease.OutBack.At(Curves.Between(t, EdgeOn, 1)) : 1 - Ease.InQuad.At(t / EdgeOn);
        float lift = Curves.Arch(t);
        _leaf.Scale = new Vector2(width, 1) * (1 + 0.14f * lift);
        _leaf.Position = new(0, -30 * lift);
        _leaf.Rotation = -6 * Curves.Wobble(t, 1);
        _openCardEffects.Scale = new(Ease.OutCubic.At(t));
    }
}
