namespace Quembly.Tests.Shop;

/// <summary>Three animals, at the level of the free crystals but below that of the packages.</summary>
public abstract class ShopTest() : GameTest(TestGame.AtLevel((int)FeatureLevels.FreeHardC, activeSlots: 3))
{
    protected ShopView Shop => Game.View.ShopView;

    protected int[] Shelf => [.. Shop.Descendants<ShopItemView>().Select(card => card.Id)];

    protected ShopBonusesData Item(string type) => Model.ShopBonusesList.First(item => item.Type == type);

    /// <summary>Both clicks fall within one pulse.</summary>
    protected void DoubleClick(string path)
    {
        Game.Click(path);
        Game.Click(Game.Shown(path)!.WorldCentre);
        Game.Run(0.3);
    }
}
