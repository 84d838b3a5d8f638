namespace Foothold.Art.Items;

/// <summary>The base drawing an item icon is built on.</summary>
public enum IconShape
{
    Cup, Coffee, WaterBottle, MilkBottle, Can, PillBottle, Burger, Fries, IceCream, Candy, Cake, Drumstick, Steak,
    Apple, Banana, Bun, Bread, RiceBowl, Noodles, Dumplings, MedicineBox, CigarettePack, BeerBottle, WineBottle,
    Umbrella, Blanket, Torch, Gloves, Bag, Radio, Thermos, Knife, Lighter, Cart, Book,
}
