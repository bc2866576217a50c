namespace GlitterGrill.Restaurant;

/// <summary>The four customers, from the waist up. All their parts share one pivot, on the counter's edge.</summary>
public static class CustomerArt
{
    private static readonly string[] Moods = ["glad", "content", "wondering", "bored", "upset", "cross"];

    private static readonly Looks[] People =
    [
        new("girl", Iris: 0xa8632e, Brow: 0x331d24, Shade: 0x7d4229, Lip: 0x5b1f3a, Lashes: true),
        new("grandpa", Iris: 0x6db8f0, Brow: 0x77708f, Shade: 0xd9966f, Lip: 0x5b2a4e, Lashes: false),
        new("boy", Iris: 0x62c76a, Brow: 0xb84a18, Shade: 0xdd9a72, Lip: 0x5b2a4e, Lashes: false),
        new("lady", Iris: 0x9a6240, Brow: 0x2b2447, Shade: 0xb97a4e, Lip: 0xcf2a5c, Lashes: true),
    ];

    public static Sprite Body(int customer) => Part(customer, "body");

    /// <summary>What lies over the body and the face: fringe, spectacles, hands.</summary>
    public static Sprite Front(int customer) => Part(customer, "front");

    /// <summary>Six expressions, from glad to cross.</summary>
    public static Sprite[] Faces(int customer)
    {
        var looks = People[customer];
        var iris = Color.Hex(looks.Iris);
        var face = RestaurantArt.Folder["customers/face"].With(looks.Lashes ? ["lashes"] : []).Painted(
            ("iris", iris), ("iris-dark", iris.Mix(Color.Plum, 0.6f)),
            ("brow", Color.Hex(looks.Brow)), ("shade", Color.Hex(looks.Shade)), ("lip", Color.Hex(looks.Lip)));
        return Array.ConvertAll(Moods, mood => face.With(mood).Named($"{looks.Name}-{mood}"));
    }

    private static Sprite Part(int customer, string layer)
    {
        var name = People[customer].Name;
        return RestaurantArt.Folder[$"customers/{name}"].With(layer).Named($"{name}-{layer}");
    }

    /// <summary>A customer's drawing, and the colours that the shared face takes on it.</summary>
    private sealed record Looks(string Name, int Iris, int Brow, int Shade, int Lip, bool Lashes);
}
