namespace GlitterGrill.Factory;

/// <summary>The parts from which the layouts build their machines.</summary>
internal static class Fittings
{
    // Sorting orders, from the back of a machine to its front.
    public const int LiquidOrder = 3;
    public const int GlassOrder = 6;
    public const int ControlOrder = 8;

    private static readonly ArtFolder Art = FactoryArt.Folder;

    extension(Scene scene)
    {
        /// <summary>The script, and what every station has: clicks and jingles, the burst, confetti and Next.</summary>
        public T AddStation<T>(T script, Sprite backdrop, Vector2 burst) where T : StationScript
        {
            scene.AddScript(script);
            scene.AddBackdrop(backdrop);
            scene.AddClicksAndWins();
            scene.AddParticles("2D_PickItem_05", Styles.StarBurst, burst.X, burst.Y);
            scene.AddConfetti();
            scene.AddButton("Next_Button", Icon.Next, 6.2f, 2.34f).Sends(script, nameof(script.next_btn));
            return script;
        }

        public void AddLamp(Lamp lamp, Sprite bulb, float x, float y)
        {
            scene.AddResource(lamp.Dark, bulb.With("dark"));
            scene.AddResource(lamp.Lit, bulb.With("lit"));
            scene.Add(lamp.Name, bulb.With("dark"), x, y).Ordered(ControlOrder);
        }
    }

    extension(Node node)
    {
        /// <summary>Makes the node the button of a closed gate. It cannot be hit until then, so two may share a place.</summary>
        public Node Gating(StationScript script, string message, Clip? sound = null)
        {
            node.Sends(script, message, open: false, sound).Get<HitBox>().Enabled = false;
            return node;
        }

        /// <summary>A closed gate's button, with its hand unless that is there already.</summary>
        public Node AddGate(Gate gate, Sprite sprite, float x, float y, StationScript script, string message, Clip? sound = null)
        {
            if (gate.Hand is { } hand && node.TryFind(hand) is null)
            {
                // Near the edges of the view, the hand comes from the side on which it has room.
                var (side, above) = (x > 4 ? -1 : 1, y < -1.5f ? 1 : -1);
                node.AddHand(hand, x + 0.1f * side, y + 0.1f * above, degrees: side * (90 + 55 * above));
            }
            return node.Add(gate.Button, sprite, x, y).Ordered(ControlOrder).Gating(script, message, sound);
        }

        public Node AddWheel(Gate gate, Color color, float x, float y, StationScript script, string message) =>
            node.AddGate(gate, Art["parts/wheel"].Glossy(color), x, y, script, message, Sounds.Ratchet);

        /// <summary>A piece that cannot be dragged yet, with its arrow resting at a height under child 0.</summary>
        public Node AddPiece(Piece piece, Sprite sprite, Vector2 position, Vector2 arrow)
        {
            var added = node.Add(piece.Name, sprite, position.X, position.Y).With(new HitBox { Enabled = false });
            added.Add("Indicator_Rest", arrow.X, arrow.Y).Ordered(Props.HintOrder).Add(piece.Indicator, KitArt.Arrow).Hidden();
            return added;
        }

        public Tank AddTank(float x, float floor, Vector2 full, Mask walls) =>
            new(node.Add("Tank", x, floor).Ordered(LiquidOrder).With(walls), full);

        public Node AddStream(string name, float x, float y, Node landing, Color color, float width = 0.2f) =>
            node.Add(name, x, y).Ordered(LiquidOrder + 1).With(new Pour(landing) { Material = new(color), Width = width });

        public Node While(Func<bool> condition, Action<bool> changed) => node.With(new Watcher(condition, changed));

        public Node SoundsWhile(Func<bool> condition, Clip loop)
        {
            var speaker = node.AddSound("Noise", loop, loop: true).Get<Speaker>();
            return node.While(condition, on => (on ? speaker.Play : (Action)speaker.Stop)());
        }

        /// <summary>Plays the node's own emitter for as long as something holds.</summary>
        public Node PlaysWhile(Func<bool> condition)
        {
            var emitter = node.Get<Emitter>();
            return node.While(condition, on => (on ? emitter.Play : (Action)emitter.Stop)());
        }

        /// <summary>Gives the node's own emitter a voice.</summary>
        public Node Sounding(Clip loop)
        {
            var emitter = node.Get<Emitter>();
            return node.SoundsWhile(() => emitter.IsPlaying, loop);
        }

        /// <summary>Lets an endless tween run only for as long as something holds.</summary>
        public Node MovesWhile(Func<bool> condition, Tween tween, string id)
        {
            tween.Named(id).Paused();
            var tweens = node.Engine.Tweens;
            return node.While(condition, on => (on ? tweens.Play : (Action<string>)tweens.Pause)(id));
        }

        /// <summary>A window in the drain pipe, through which a liquid is seen and heard to leave.</summary>
        public void AddDrain(Node liquid, float x, float y, Func<Color> color)
        {
            var level = TankLevel.Of(liquid);
            var flow = node.Add("Drain", Art["parts/flow"], x, y).Hidden();
            flow.TurnTo(-360, seconds: 0.6f, Ease.Linear).Repeated();
            flow.While(() => level.IsFalling, on => flow.Tinted(color()).Shown = on);
            flow.SoundsWhile(() => level.IsFalling, Sounds.Drain);
        }

        /// <summary>The needle of a gauge, which trembles at rest and swings up while the machine works.</summary>
        public void AddNeedle(float x, float y, Func<bool> working)
        {
            var pivot = node.Add("Gauge", x, y).Ordered(ControlOrder).Turned(70);
            pivot.Add("Needle", Art["parts/needle"]).Turned(-5).TurnLocallyTo(5, seconds: 0.35f, Ease.InOutSine).BackAndForth();
            pivot.While(working, on => pivot.TurnTo(on ? -70 : 70, seconds: 0.9f, Ease.OutBack));
        }
    }
}
