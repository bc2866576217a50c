namespace GlitterGrill.Shell;

/// <summary>What the layouts of all rooms put into their scenes.</summary>
public static class Props
{
    // Sorting orders. A room's own things lie between the backdrop and the hints.
    public const int BackdropOrder = -1000;
    public const int HintOrder = 500;
    public const int EffectOrder = 600;
    public const int ButtonOrder = 700;

    extension(Node node)
    {
        /// <summary>Puts a script on a new child, and returns the script.</summary>
        public T AddScript<T>(T script) where T : Behaviour => node.Add(typeof(T).Name).Attach(script);

        public Node AddBackdrop(Sprite sprite) => node.Add("Backdrop", sprite).Ordered(BackdropOrder);

        /// <summary>A new layer of the interface.</summary>
        public Node AddCanvas(string name = "Canvas") => node.Add(name).With(new Canvas());

        /// <summary>Makes the node a tap button that sends a message to a script as it is pressed.</summary>
        /// <param name="open">False for a step gate, which the script opens later.</param>
        public Node Sends(Behaviour script, string message, bool open = true, Clip? sound = null)
        {
            HitBox.Require(node);
            return node.With(new VornButton { targetObject = script.Node, ActionDown = message, Enabled = open, buttonDownSound = sound });
        }

        /// <summary>Makes the node an interface button.</summary>
        public Node Clicks(Action handler) => node.With(new ClickButton(handler));

        /// <summary>A round button's picture, to be wired with <c>Sends</c> or <c>Clicks</c>.</summary>
        public Node AddButton(string name, Icon icon, float x, float y) => node.Add(name, KitArt.Button(icon), x, y).Ordered(ButtonOrder);

        /// <summary>A hidden hand that keeps tapping at (x, y), from below unless it is turned.</summary>
        public Node AddHand(string name, float x, float y, float degrees = 25)
        {
            var hand = node.Add(name, KitArt.Hand, x, y).Turned(degrees).Ordered(HintOrder).Hidden();
            var drawnBack = Vector2.Transform(new(0, -0.22f), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
            hand.MoveTo(hand.Position + drawnBack, seconds: 0.4f, Ease.InOutSine).BackAndForth();
            return hand;
        }

        /// <summary>Swells gently for ever, to invite a tap. A tap button sets its own scale, so pulse its parent.</summary>
        public Node Pulsing(float scale = 1.06f, float seconds = 0.6f)
        {
            node.ScaleTo(node.Scale.X * scale, node.Scale.Y * scale, seconds, Ease.InOutSine).BackAndForth();
            return node;
        }

        public Node AddSound(string name, Clip clip, bool loop = false) => node.Add(name).With(new Speaker(clip) { Loop = loop });

        /// <summary>"Button1" to "Button5" and "Win_Sound1" to "Win_Sound5", which a <see cref="RoomScript"/> picks from.</summary>
        public void AddClicksAndWins()
        {
            foreach (var (i, click) in Sounds.Clicks.Index())
            {
                node.AddSound($"Button{i + 1}", click);
            }

            foreach (var (i, win) in Sounds.Wins.Index())
            {
                node.AddSound($"Win_Sound{i + 1}", win);
            }
        }

        public Node AddParticles(string name, ParticleStyle style, float x = 0, float y = 0, bool playing = false) =>
            node.Add(name, x, y).Ordered(EffectOrder).With(new Particles(style) { PlaysOnStart = playing });

        /// <summary>"pp1", "pp2" and "pp3": a cannon in each lower corner and a rain from above.</summary>
        public void AddConfetti()
        {
            node.AddParticles("pp1", Styles.ConfettiCannon with { Direction = 58 }, View.Area.Left, View.Area.Bottom);
            node.AddParticles("pp2", Styles.ConfettiRain, 0, View.Area.Top + 0.2f);
            node.AddParticles("pp3", Styles.ConfettiCannon with { Direction = 122 }, View.Area.Right, View.Area.Bottom);
        }
    }
}
