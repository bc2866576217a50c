namespace GlitterGrill.Workshop;

/// <summary>The choice of a product. Each but the lipstick is opened by making the one before it.</summary>
public sealed class HM_Makeup_Selection_Script : Behaviour
{
    /// <summary>The buttons that begin locked, with the preference that opens each and the child that is its lock.</summary>
    internal static readonly (string Button, string Key, int Overlay)[] Locks =
    [
        ("Maskara_Button", "mascara1", 2),
        ("Nail_Paint_Button", "nailpaint1", 2),
        ("Blushon_Button", "blushon1", 1),
        ("EyeLash_Button", "eyelash1", 4),
    ];

    /// <summary>The keys that open the products.</summary>
    public static IEnumerable<string> UnlockKeys => Locks.Select(unlock => unlock.Key);

    public Steps lipstick_btn() => ShopFor(SceneKey.Lipstick);

    public Steps mascara_btn() => ShopFor(SceneKey.Mascara);

    public Steps nail_paint_btn() => ShopFor(SceneKey.Nails);

    public Steps blushon_btn() => ShopFor(SceneKey.Blushon);

    public Steps eyelash_btn() => ShopFor(SceneKey.Eyeshade);

    protected override void OnStart()
    {
        foreach (var (name, key, overlay) in Locks)
        {
            if (Preferences[key] != 1)
            {
                continue;
            }

            var button = Find(name);
            button.Child(overlay).Active = false;
            button.Get<VornButton>().Enabled = true;
        }
    }

    private Steps ShopFor(string product)
    {
        GameManager.Instance.making_name = product;
        yield return Wait(Leaving.ButtonDelay);
        LoadScene(Scenes.Market);
    }
}
