namespace GlitterGrill.Platform;

/// <summary>A box collider: passes press, drag and release to the behaviours of its node.</summary>
public sealed class HitBox : Touchable
{
    /// <summary>Gives the node a hit box unless it has one.</summary>
    public static HitBox Require(Node node) => node.TryGet<HitBox>() ?? node.Attach(new HitBox());

    internal void Tell(Action<Behaviour> callback)
    {
        for (var i = 0; !IsDestroyed && i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is Behaviour { IsLive: true } behaviour)
            {
                Engine.Guard(behaviour, callback);
            }
        }
    }
}
