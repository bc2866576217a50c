namespace GlitterGrill.Restaurant;

// The cooker, the plates and the shelf.
internal sealed partial class KitchenLayout
{
    /// <summary>Where the things on the lower shelf stand.</summary>
    public const float ShelfY = -2.77f;

    public const float CookerX = 3.73f;

    private const float CookerY = -0.85f;

    /// <summary>Every numbered piece of equipment, with the place of its padlock and the picture on its offer.</summary>
    private readonly List<(Equipment Kind, int Number, Vector2 Place, Sprite Picture)> pieces = [];

    /// <summary>A cooker with two rows of grill slots.</summary>
    /// <param name="sample">What is shown cooking on the offer of a slot.</param>
    public void AddCooker(string drawing, Sprite sample, int columns = 3, float spacing = 0.832f)
    {
        Stage.Add("Cooker", StationArt.Station(drawing).Dyed(trim), CookerX, CookerY);
        Board.Grill = [.. Enumerable.Range(0, 2 * columns).Select(AddSlot)];

        Node AddSlot(int i)
        {
            var (x, y) = (CookerX + (i % columns - (columns - 1) / 2f) * spacing, CookerY + (i < columns ? 0.46f : -0.33f));
            var slot = Stage.Add($"Grill{i + 1}", null, x, y).Ordered(Layer.Food).Scaled(0).With(new Jelly { Enabled = false });
            AddClock(slot, $"Grill{i + 1} clock", StationManager.GrillClockScale, 0.25f, 0.24f);
            pieces.Add((Equipment.Grill, i + 1, slot.Position, sample));
            return TellsBoard(slot, nameof(Board.HalfCookedItem), Rect.Sized(0.82f, 0.78f));
        }
    }

    /// <summary>Two rows of three.</summary>
    public void AddPlates(float centreX = -0.3f, float spacing = 1.6f)
    {
        var china = StationArt.Station("plate").Dyed(trim);
        Board.Plate = [.. Enumerable.Range(0, 6).Select(AddPlate)];

        Node AddPlate(int i)
        {
            // The place undoes its plate's scale, so that all plates are seen at one size.
            var scale = BurgerLockManager.PlateScale(scene.Title, i + 1);
            var place = Stage.Add($"Place{i + 1}", centreX + (i % 3 - 1) * spacing, i < 3 ? -0.54f : -1.48f).Scaled(1 / scale);
            var waitsForKey = i >= Equipment.Plate.Free && scene.Title != KitchenNames.Pizza;
            var plate = place.Add($"Plate{i + 1}", china).Scaled(waitsForKey ? 0 : scale);
            pieces.Add((Equipment.Plate, i + 1, place.Position + new Vector2(0, 0.14f), china));
            return Holds(plate, $"Dish{i + 1}", null, new(-0.63f, -0.27f, 0.63f, 0.64f), dishY: -0.09f);
        }
    }

    /// <summary>An ingredient to tap. Its object is named after its message unless it is given a name.</summary>
    public void AddSupply(Behaviour manager, string message, Sprite picture, float x, float y = ShelfY, string? name = null)
    {
        var supply = Stage.Add(name ?? message, picture, x, y).Sends(manager, message, sound: Sounds.Pop);
        var halfWidth = Math.Max(picture.Bounds.Width / 2, 0.36f);
        supply.Get<HitBox>().Area = new(-halfWidth, -0.08f, halfWidth, 0.83f);
        supply.Get<VornButton>().pressedWaitTime = 0.1f;
    }

    /// <summary>A hidden clock, drawn at its natural size when it is set to the given scale.</summary>
    private static void AddClock(Node parent, string name, float shownScale, float x, float y)
    {
        var face = parent.Add(name, x, y).Ordered(Layer.Sign).Scaled(0).Add("face").Scaled(1 / shownScale);
        face.Add("dial", StationArt.Station("clock"));
        face.Add("fill", StationArt.Station("clock-fill")).Get<SpriteView>().Fill = 0;
    }

    /// <summary>Gives a plate, tray or glass holder its dish, not yet there, and its button.</summary>
    private Node Holds(Node holder, string dishName, Sprite? sprite, Rect area, float dishY = 0)
    {
        var dish = holder.Add(dishName, sprite, 0, dishY).Ordered(Layer.Food).Scaled(0).With(new Jelly { Enabled = false });
        holder.Add("bin badge", StationArt.Station("bin-badge"), area.Right - 0.17f, 0.16f)
            .Ordered(Layer.Sign).Hidden()
            .With(new ShownWhile(() => Board.binFlag && dish is { IsPresent: true, DishName: not DishNames.EmptyGlass }));
        return TellsBoard(holder, nameof(Board.PlateBtn), area);
    }

    /// <summary>A tap button that does not swell, because the scale of its object says what is on it.</summary>
    private Node TellsBoard(Node node, string message, Rect area) => node
        .With(new HitBox { Area = area })
        .With(new GetGameObject())
        .With(new VornButton { targetObject = Board.Node, ActionDown = message, targetScale = 1 });
}
