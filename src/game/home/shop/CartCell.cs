namespace Ironkey.Game.Home.Shop;

/// <summary>The widgets that stand for one cell of the cart: on the strip, and in the confirmation's list.</summary>
public sealed class CartCell
{
    public Widget onStrip = null!;
    public Image selectedItem = null!;
    public Widget notOwnedMark = null!;

    public Widget inConfirmation = null!;
    public Image imgConfirmAvt = null!;
    public Label price = null!;
    public Image iconCurcyPerItem = null!;
}
