/*
 * Draws one level of the road and keeps it in step with the model. OnCreate builds the children
 * once through Init and then listens to two bus events. Refresh copies the model's state into the
 * children on enable and on XP_ADDED, and OnLevelUpComplete adds the celebration for the level
 * just reached. Refresh does nothing while the segment is hidden, so OnEnable catches up on what
 * was missed.
 */
namespace Quembly.Progression;

/// <summary>One level's stretch of the road: its signpost, its star, and the bar that leads on to the next star.</summary>
/// <remarks>It stays empty until the popup puts it on stage, so that a long road costs nothing before it is looked at.</remarks>
public sealed class PlayerLevelsProgressSegmentView : GameElement
{
    private const float Length = 300;
    private const float Middle = Length / 2;
    private const float RoadY = 500;
    private const int PlantKinds = 3;

    /// <summary>How far from a star the walker keeps.</summary>
    private const float WalkerMargin = 95;

    /// <summary>
    /// Null until Init has run, which is why Refresh and OnLevelUpComplete test it before they
    /// touch a child.
    /// </summary>
    private Parts? _parts;
    /// <summary>
    /// Exists only on the current level's segment, and not on the last one; Refresh creates, moves
    /// and destroys it.
    /// </summary>
    private AnimalFigure? _walker;

    public PlayerLevelsProgressSegmentView(int level)
    {
        Level = level;
        Name = $"Level{level}";
        Size = new(Length, 626);
    }

    public int Level { get; }

    private PlayerLevelsData Row => Model.PlayerLevels[Level];

    private bool IsLast => Level == Model.PlayerLevels.Length - 1;

    protected override void OnCreate()
    {
        Init();
        Bus.AddListener(GameEvents.XP_ADDED, Refresh);
        Bus.AddListener(GameEvents.LEVEL_UP_COMPLETE, OnLevelUpComplete);
    }

    protected override void OnEnable() => Refresh();

    private void Init()
    {
        // The remainder cycles the three plant pictures, so levels 0, 3 and 6 share road_plant_0.
        Add(new Image($"road_plant_{Level % PlantKinds}") { At = new(Length, 410) });
        Add(new Image("road_post") { At = new(Middle, 390) });
        _parts = new(
            Add(new LevelSignView(Level, Row, [.. LevelRewards.PrizesOf(Row, App.Utility)]) { At = new(Middle, 172) }),
            Add(new AnimatedProgressBar(Length, Theme.Gold, height: 44) { At = new(Length, RoadY), Active = !IsLast }),
            Add(new Image(Icons.Star, 120) { At = new(Middle, RoadY - 4) }),
            Add(new ThemedButton("Levels.Claim", height: ThemedButton.SmallHeight)
            {
                Name = "Claim",
                Width = 220,
                At = new(Middle, 350),
                OnClick = OnClaim,
            }),
            Add(new ParticleSystem(Particles.Twinkle) { At = new(Middle, 115), Size = new(244, 170), PlaysWhenShown = true }),
            Add(new ParticleSystem(Particles.Fireworks) { At = new(Middle, 150), Active = false, DrawsOnTop = true }));
        _parts.Star.Add(new Label(Theme.Outlined(44), $"{Level}") { Size = new(80, 60), Position = new(0, 5) });
        Add(new Label(Theme.Outlined(30), $"{Row.TotalExpC}XP") { At = new(Middle, 584), Size = new(220, 44) });
    }

    private void Refresh()
    {
        if (!IsShown || _parts is not { } parts)
            return;

        bool isCurrent = Level == Model.PlayerLevel;
        bool isClaimable = Model.CanClaimLevel(Level);
        float progress = Model.ProgressFrom(Level);
        parts.Claim.Active = parts.Stars.Active = isClaimable;
        // Grey marks a level that is still out of reach; one that can be claimed keeps its colour
        // although it lies above the player's level.
        parts.Star.IsGrey = Level > Model.PlayerLevel && !isClaimable;
        parts.Sign.ShowState(isClaimed: Level <= Model.PlayerLevel, isClaimable);
        parts.Sign.AmountText = LevelRewards.PrizesOf(Row, App.Utility).LastOrDefault()?.Amount ?? "";
        parts.Bar.SetProgress(progress);
        parts.Bar.Caption.Text = isCurrent ? $"{(long)Model.ExpC}" : "";

        if (isCurrent && !IsLast)
        {
            // A negative UnitId in the first slot falls back to species 0.
            int species = Math.Max(Model.Slots[0].UnitId, 0);
            _walker ??= Add(new AnimalFigure(species, 108) { Anchor = Align.TopLeft, Pivot = AnimalFigure.Feet });
            // Progress 0 puts the walker at 150 + 95 = 245 and progress 1 at 150 + 205 = 355,
            // which is 95 short of the next star at 450.
            _walker.Position = new(Middle + float.Lerp(WalkerMargin, Length - WalkerMargin, progress), RoadY - 18);
        }
        else
        {
            _walker?.Destroy();
            _walker = null;
        }
    }

    private void OnLevelUpComplete()
    {
        // Each segment hears the event and refreshes, but only the one whose level is now the
        // player's goes on to celebrate. Refreshing first puts the sign and the walker in their
        // new state before they are animated.
        Refresh();
        if (!IsShown || Level != Model.PlayerLevel || _parts is not { } parts)
            return;

        parts.Sign.BurstIntoColour();
        parts.Fireworks.Active = true;
        parts.Fireworks.Play();
        _walker?.Play(AnimalFigure.Idle1);
    }

    // Whichever signpost is pressed, the level claimed is the next one.
    private void OnClaim()
    {
        // Levels up to MaxFeatureLevel are claimed through the popup; higher ones level up at
        // once, with only a sound.
        if (Level <= GameModel.MaxFeatureLevel)
        {
            View.ShowPlayerLevelsClaimPopup();
            return;
        }

        Game.Audio.PlaySoundEffect(Sounds.PlayerLevelUp);
        Bus.Broadcast(GameEvents.LEVEL_UP);
    }

    private sealed record Parts(
        LevelSignView Sign, AnimatedProgressBar Bar, Image Star, Button Claim, ParticleSystem Stars, ParticleSystem Fireworks);
}
