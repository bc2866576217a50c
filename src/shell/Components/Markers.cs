/*
 * Tags objects by component type alone; Helper.AddScaleBtn attaches ScaleBtnEffect after a delay,
 * and Rotstion also carries two public numbers.
 */
namespace GlitterGrill.Shell;

// These components only mark an object.

public sealed class RightArrow : Behaviour;

public sealed class Rotation : Behaviour;

public sealed class Rotstion : Behaviour
{
    public float rotationvalue;
    public float time = 0.5f;
}

public sealed class DownArrowEffect : Behaviour;

public sealed class DownArrowEffect1 : Behaviour;

public sealed class LeftArrowEffect : Behaviour;

public sealed class ButtonEffect : Behaviour;

public sealed class ScaleBtnEffect : Behaviour;
