namespace GlitterGrill.Christmas;

/// <summary>What make-up and dress-up share: item panels, locks, flying items and the finish once every category is used.</summary>
public abstract class SalonScript : RoomScript
{
    /// <summary>How long an item flies, and an end button slides.</summary>
    protected const float FlightSeconds = 0.3f;

    private const int ZoomSteps = 80;
    private const float ZoomStep = 0.05f;
    private const float WideEnough = 1.1f;

    public Node camera = null!;
    public bool main_helper;

    /// <summary>Every category of the scene.</summary>
    public abstract IReadOnlyList<ItemPanel> Panels { get; }

    public Steps AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        Roll(srollRect, startPosition, endPosition, duration);

    public void camera_zoom_out()
    {
        Run(camera_zoom_out_wait());
        ShowOnly(null);
    }

    public Steps camera_zoom_out_wait()
    {
        camera.MoveTo(0, 0, seconds: 0.5f);
        var lens = camera.Get<Camera>();
        for (var step = 0; step < ZoomSteps; step++)
        {
            yield return Wait(0.01f);
            if (lens.Zoom > WideEnough)
            {
                lens.Zoom -= ZoomStep;
            }
        }
    }

    /// <summary>Removes a container's items at the end of the frame.</summary>
    protected static void Clear(Node container)
    {
        foreach (var copy in container.Children)
        {
            copy.Destroy();
        }
    }

    /// <summary>Opens the items whose clip was watched on an earlier visit.</summary>
    protected override void OnStart()
    {
        foreach (var item in Panels.SelectMany(category => category.ad_array))
        {
            if (Preferences[OfferWall.UnlockKey(item)] != 1)
            {
                continue;
            }

            item.Child(0).Active = false;
            item.Get<ClickButton>().Enabled = true;
        }
    }

    protected override void OnFrame()
    {
        if (main_helper)
        {
            return;
        }

        for (var i = 0; i < Panels.Count; i++)
        {
            if (!Panels[i].helper)
            {
                return;
            }
        }
        main_helper = true;
        Celebrate();
    }

    /// <summary>Runs once a visit, as soon as every category has been used.</summary>
    protected abstract void Celebrate();

    /// <summary>What a category's button does.</summary>
    protected void Open(ItemPanel category)
    {
        button_sound_play();
        ShowOnly(category);
        Run(AutoScroll(category.scroll, 1, 0, 1));
    }

    /// <summary>The sprite name of the item whose button has just been clicked.</summary>
    protected string Tapped(ItemPanel category) => category.Category.ItemPrefix + Selected.Name;

    /// <summary>Takes the tapped item off if it is the one that is worn, and tells whether it was.</summary>
    protected bool TakeOff(ItemPanel category, Node container)
    {
        if (category.save != Tapped(category))
        {
            return false;
        }

        Clear(container);
        category.save = null;
        return true;
    }

    /// <summary>Sends a copy of the tapped item from the pointer to its place in a container, and records it as worn.</summary>
    protected Node Spawn(ItemPanel category, Node container, Vector2 target)
    {
        var copy = category.inst.Copy();
        copy.WorldPosition = Input.WorldPosition;
        copy.Reparent(container);
        if (category.SpriteNamed(Tapped(category)) is { } sprite)
        {
            (copy.Sprite, copy.Shown) = (sprite, true);
        }

        copy.MoveTo(target, FlightSeconds);
        copy.ScaleTo(1, FlightSeconds, Ease.OutBack);
        category.helper = true;
        category.save = copy.Sprite?.Name;
        return copy;
    }

    private void ShowOnly(ItemPanel? shown)
    {
        foreach (var category in Panels)
        {
            category.panel.Active = category == shown;
        }
    }
}
