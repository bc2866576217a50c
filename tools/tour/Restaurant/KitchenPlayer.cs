/*
 * Plays a kitchen level tap by tap: Play calls Move before each frame, and Move taps the first
 * thing the Cook offers once the pace allows it. When a result panel is present, Move heads home
 * instead. PlayLevel runs the same loop but stops at the panel, so its caller can still choose
 * retry or next. The cook, the tap clock and the snapped labels last for one loaded scene, as Play
 * makes a new player for each.
 */
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tour;

/// <summary>Cooks and serves what the bubbles ask for, at a steady pace, and goes home from the result.</summary>
public sealed class KitchenPlayer : ScenePlayer
{
    public const float SlowPace = 2;
    public const float QuickPace = 0.5f;

    private const float GlanceSeconds = 0.1f;

    private readonly HashSet<string> snapped = [];
    private Cook? cook;
    private double nextTapAt;

    public override int[] Plays => [.. Eatery.All.Select(eatery => SceneList.IndexOf(eatery.SceneName))];

    /// <summary>The least time from one tap to the next.</summary>
    public float SecondsPerTap { get; set; } = QuickPace;

    public static bool HasWon(Play game) => game.Find("LevelComplete").IsPresent;

    public static bool HasResult(Play game) => HasWon(game) || game.Find("LevelFailed").IsPresent;

    /// <summary>Plays the level up to its result panel, and says whether it was won.</summary>
    public static bool PlayLevel(Play game, float secondsPerTap = QuickPace)
    {
        ((KitchenPlayer)game.Player).SecondsPerTap = secondsPerTap;
        // The cast above needs a kitchen as the current scene, and the pace it sets is gone after
        // the next load.
        game.PlayUntil(() => HasResult(game));
        return HasWon(game);
    }

    /// <summary>
    /// The referee faults a run that goes over these limits, so a second LoadFinalPanel in one
    /// visit ends it.
    /// </summary>
    public override int MostRuns(string step) => step switch
    {
        nameof(CharacterManager.MoveCutomer) => 6,
        nameof(CharacterManager.LoadFinalPanel) => 1,
        _ => int.MaxValue,
    };

    public override void Move(Play game)
    {
        if (HasResult(game))
        {
            GoHome(game);
            return;
        }
        if (game.Engine.Time.RealNow < nextTapAt)
        {
            return;
        }

        cook ??= new(game);
        // An open padlock offer is closed before any cooking, because its close button comes first
        // in the taps.
        var offers = game.Find("Lock").Children.Where(padlock => padlock.IsPresent && padlock.Child(0).IsPresent);
        var taps = offers.Select(padlock => game.Find($"Close {padlock.Name}")).Concat(cook.Taps());
        // Only the first candidate counts: if it is covered or too small, nothing else is tapped
        // and the next look comes 0.1 s later.
        if (taps.FirstOrDefault() is not { } next || !game.IsOpen(next) || IsStillGrowing(next))
        {
            nextTapAt = game.Engine.Time.RealNow + GlanceSeconds;
            return;
        }

        nextTapAt = game.Engine.Time.RealNow + SecondsPerTap;
        SnapOnce(game, next);
        game.Tap(next);
    }

    private static bool IsStillGrowing(Node next) => next.Get<HitBox>().Area.Transformed(next.ToView).Height < Touchable.LeastSize;

    private static void GoHome(Play game)
    {
        var home = HasWon(game) ? "HomeComplete" : "HomeFailed";
        // Until the button can be reached this does nothing, and Move tries again on the next
        // frame.
        if (!game.IsOpen(home))
        {
            return;
        }

        game.Wait(1);
        game.Snap("result");
        game.Tap(home);
    }

    /// <summary>One picture before the first tap of each kind, and one of the kitchen at its fullest.</summary>
    private void SnapOnce(Play game, Node next)
    {
        // The guarded PlateBtn arm must stay above the plain one, which would otherwise catch bin
        // mode too.
        var label = next.Get<VornButton>().ActionDown switch
        {
            nameof(PlaceHolderManager.HalfCookedItem) => "cooked",
            nameof(PlaceHolderManager.PlateBtn) when game.Find<PlaceHolderManager>().binFlag => "bin mode",
            nameof(PlaceHolderManager.PlateBtn) => game.Find<CharacterManager>().countCustomer < 5 ? "serving" : "late serving",
            nameof(CoinManager.GoCoin1) => "tip",
            _ => "start",
        };
        if (snapped.Add(label))
        {
            game.Snap(label);
        }
    }
}
