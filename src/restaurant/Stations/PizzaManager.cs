namespace GlitterGrill.Restaurant;

/// <summary>The pizza kitchen, whose grill buttons bake a cheese and a salami pizza. It opens no equipment by itself.</summary>
public sealed class PizzaManager() : BistroManager(new(Equipment.FishSuffix, ShowsGlass: true, Hops: true, ThirdGlass: 2));
