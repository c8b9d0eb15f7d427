namespace Quembly.Slots;

/// <summary>The animal of an offer, alive and in the spotlight, on the stand of the level that it is sold at.</summary>
public sealed class OfferedUnitView : GameElement
{
    private const float StandHeight = 128;
    private const float BonusHeight = 60;

    private readonly Image _stand =
        new() { Name = "Stand", Height = StandHeight, Dock = Align.Bottom, Position = new(0, -BonusHeight) };
    private readonly Node _place = new() { Stretch = true, Margin = new(0, 0, 0, BonusHeight + 0.6f * StandHeight) };
    private readonly Amount _bonus = new(Icons.Coin, Theme.Outlined(48, Theme.Gold)) { Name = "Bonus", Dock = Align.Bottom };

    public OfferedUnitView()
    {
        Size = new(320, 340 + BonusHeight);
        Items =
        [
            new Glow(460) { Tint = Theme.Gold },
            new Rays(460),
            _stand,
            _place,
            new ParticleSystem(Particles.Twinkle) { Stretch = true, PlaysWhenShown = true },
            _bonus,
        ];
    }

    /// <summary>The view must be in the scene.</summary>
    public void SetUnit(int id, int unitLevel)
    {
        // The level may come from remote data.
        var rows = Model.GachaBonusSettings;
        var row = rows[Math.Clamp(unitLevel, 1, rows.Count - 1)];
        _bonus.Text = $"+{NumberText.General((row.SoftCurrencyProfitMultiplier - 1) * 100)}%";
        _bonus.Active = row.SoftCurrencyProfitMultiplier > 1;
        _stand.Picture = Icons.Stand(row.BaseId);
        _place.DestroyChildren();
        _place.Add(new AnimalFigure(id) { Anchor = Align.Bottom, Pivot = AnimalFigure.Feet }).Play(AnimalFigure.Idle1);
    }
}
