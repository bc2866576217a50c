namespace GlitterGrill.Shell;

/// <summary>Takes a mixture through its frames with a wobble, then swaps the finished bowl for the next thing.</summary>
public sealed class BowlMixingAnimation : Behaviour
{
    public Sprite[] animArray = [];
    public int limit;

    /// <summary>True while the frames are not running.</summary>
    public bool Flag;

    /// <summary>Frames shown so far.</summary>
    public int counterOfLimit;

    public float waitInSeconds;

    /// <summary>The name of the object that shows the frames.</summary>
    public string NameOfSprite = "";

    private Sequence? frameRun;

    public override IEnumerable<Sprite> Sprites => animArray;

    public void StartAnimation()
    {
        if (!Flag)
        {
            return;
        }

        frameRun = Repeat(Animate, after: waitInSeconds, every: waitInSeconds);
        Find(NameOfSprite).FadeTo(1, seconds: 0.5f);
        Flag = false;
    }

    public void Animate()
    {
        if (counterOfLimit >= limit)
        {
            return;
        }

        Find(NameOfSprite).Sprite = animArray[counterOfLimit];
        ShakeLayer();
        counterOfLimit++;
    }

    public void ShakeLayer() => Run(layerFlip());

    public void StopAnimation()
    {
        frameRun?.Stop();
        Flag = true;
    }

    public void CompleteAnimation(string outObj, string inObj, float inObjPosX, float inObjPosY, float moveDuration)
    {
        if (counterOfLimit != limit)
        {
            return;
        }

        var leaving = Find(outObj);
        leaving.TryGet<Drag>()?.Destroy();
        leaving.MoveInWorldTo(new Vector3(20, leaving.WorldPosition.Y, 0), moveDuration).After(2);
        Find(inObj).MoveTo(inObjPosX, inObjPosY, moveDuration).After(2.5f);
    }

    protected override void OnStart() => (Flag, counterOfLimit, limit) = (true, 0, animArray.Length);

    private Steps layerFlip()
    {
        yield return Wait(0.5f);
        Find(NameOfSprite).Get<SpriteView>().FlipX = true;
        yield return Wait(0.5f);
        Find(NameOfSprite).Get<SpriteView>().FlipX = false;
    }
}
