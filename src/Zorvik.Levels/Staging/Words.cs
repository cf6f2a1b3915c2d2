namespace Zorvik.Levels.Staging;

/// <summary>What things on the stage can do. Most words hand the thing back, so that they chain.</summary>
public static class Words
{
    /// <summary>How far inside the screen the pivot of a dragged thing stays, so that it can't be lost.</summary>
    const float DragMargin = 40;

    /// <summary>The id of a wiggle, which a drag that starts with the same press leaves alone.</summary>
    static readonly object Wobble = new();

    extension(IHasNode parent)
    {
        /// <summary>A picture with its feet on the ground, or at another height.</summary>
        public Image Stand(Sprite sprite, float x, float y = Stage.Ground, float? height = null) =>
            parent.Picture(sprite, (x, y), height).Standing();

        /// <summary>A hidden white card that shows the working of a riddle once it is solved.</summary>
        public Image Explanation(string text, Vec at, Vec? size = null)
        {
            var card = parent.Card(at, size ?? (760, 150)).Named("explanation").Hidden();
            card.Label(text, size: 72, box: card.Node.Size - (50, 20));
            return card;
        }

        /// <summary>Reports presses and releases rather than clicks.</summary>
        public ButtonExtended Holdable() => parent.Node.Add(new ButtonExtended());

        /// <summary>Relays its contacts to a script on another node. It becomes a trigger if it has no collider.</summary>
        public TriggerEmitter Relay() =>
            (parent.Node.TryGet<Collider>() is null ? parent.Trigger() : parent).Node.Add(new TriggerEmitter());

        /// <summary>A sound source of its own, which waits for a script unless it is to play whenever it is shown.</summary>
        public AudioSource Voice(AudioClip clip, bool loop = false, bool autoPlay = false) =>
            parent.Node.Add(new AudioSource(clip) { Loop = loop, AutoPlay = autoPlay });

        /// <summary>Shows it with a spring.</summary>
        public Tween PopIn(float seconds = 0.35f)
        {
            parent.Show();
            return parent.ScaleTo(0, seconds).From().Ease(Ease.OutBack);
        }

        /// <summary>
        /// A wobble for something that was touched, of a few slow swings, so that it is still plain to see a moment after
        /// the finger has lifted.
        /// </summary>
        public void Wiggle()
        {
            if (!Tweens.IsTweening(parent.Node)) parent.PunchRotation(10, 0.9f, swings: 3).Id(Wobble);
        }

        /// <summary>The wobble with a sound: a thing's answer to being pressed or touched to no avail.</summary>
        public void Wiggle(AudioClip sound)
        {
            parent.Wiggle();
            sound.Play();
        }
    }

    extension(Component script)
    {
        /// <summary>
        /// The usual end of a level: a pause in which the win is seen in the picture, then the tick, over
        /// <paramref name="under"/> (the script's own node if not given) and at <paramref name="at"/>.
        /// </summary>
        public void WinAfter(float seconds, IHasNode? under = null, IHasNode? at = null) =>
            LevelOutcome.Current.Expect(script.WaitAndDo(seconds, () => Effects.Success(under ?? script, at).WinOnDestroyed()));
    }

    extension<T>(T thing) where T : IHasNode
    {
        /// <summary>
        /// It follows the finger, but never off the screen, nor out of <paramref name="within"/> if given. Picked up,
        /// it comes to the front of its neighbours and stops whatever tween was moving it.
        /// </summary>
        public T Draggable(DraggableItem.DragType along = DraggableItem.DragType.Both, Node? within = null)
        {
            var drag = thing.Node.Add(new DraggableItem
            {
                dragType = along,
                constrainPosition = true,
                constaintsRect = within ?? Scenes.Canvas.Find("drag area")
                    ?? Scenes.Canvas.Child("drag area", size: ScreenSize - Vec.One * (2 * DragMargin)),
            });
            drag.DragStartedEvent.AddListener(() =>
            {
                thing.Node.BringToFront();
                Tweens.Kill(thing.Node, sparing: Wobble);
            });
            return thing;
        }

        /// <summary>A part of a thing made of several, by its name, in place of a child's index.</summary>
        public Node Part(string name) =>
            thing.Node.Find(name) ?? throw new InvalidOperationException($"{thing.Node.Name} has no part \"{name}\"");

        /// <summary>It follows the finger while its position stays between two corners: a rail, if they line up.</summary>
        public T DraggableBetween(Vec min, Vec max) =>
            thing.Draggable(within: thing.Node.Parent.Child("drag range", (min + max) / 2, max - min));

        /// <summary>A draggable thing slides back to where it began whenever it is let go.</summary>
        public T Homing(float seconds = 0.4f) =>
            thing.With(new DraggableItemResetter(thing.Node.Get<DraggableItem>()) { dur = seconds });

        /// <summary>Gives it a trigger over that share of its rectangle: under 1 to hug a picture, over 1 for a target.</summary>
        public T Trigger(float share = 0.8f, bool round = false) =>
            thing.With(new Collider { Area = Share(thing.Node, share), IsRound = round });

        public T Solid(float share = 1, bool round = false) =>
            thing.With(new Collider { Area = Share(thing.Node, share), IsRound = round, IsTrigger = false });

        /// <summary>It takes presses on that share of its width only, for figures whose frames overlap.</summary>
        public T PressedWithin(float share)
        {
            thing.Node.Get<Graphic>().PressArea = Rect.Around(thing.Node.Rect.Centre, thing.Node.Size * (share, 1));
            return thing;
        }

        /// <summary>Its collider ignores all but these.</summary>
        public T MeetsOnly(params IHasNode[] others)
        {
            var nodes = others.Select(other => other.Node).ToHashSet();
            thing.Node.Get<Collider>().Meets = other => nodes.Contains(other.Node);
            return thing;
        }

        /// <summary>For what a press on it does, besides anything its scripts do.</summary>
        public T WhenPressed(Action action)
        {
            thing.Holdable().onPress.AddListener(action);
            return thing;
        }

        /// <summary>It is not the answer, but it wobbles and makes its sound when it is pressed.</summary>
        public T Decoy(AudioClip? sound = null) => thing.WhenPressed(() => thing.Wiggle(sound ?? Sounds.Pop));

        /// <summary>It is the wrong tool: brought to the target, it only makes that wobble, with a sound.</summary>
        public T Rebuffed(IHasNode target, AudioClip sound) =>
            thing.Trigger(0.6f).MeetsOnly(target).WhenTouched(_ => target.Wiggle(sound));

        /// <summary>For what the picture does, beyond the script, each time the thing appears.</summary>
        public T WhenShown(Action action) => thing.With(new Cue(action));

        /// <summary>For a picture that follows the script's state: called after the script, in every frame.</summary>
        public T EachFrame(Action action) => thing.With(new Follower(action));

        /// <summary>For what the picture does a while later, unless the thing has been switched off by then.</summary>
        public T After(float seconds, Action action)
        {
            thing.Node.Add(new Later(seconds, action));
            return thing;
        }

        /// <summary>For what the picture does, beyond the script, each time a collider enters the thing's trigger.</summary>
        public T WhenTouched(Action<Collider> action)
        {
            thing.Relay().OnTriggerEnter2d.AddListener(action);
            return thing;
        }
    }

    static Rect Share(Node node, float share) => Rect.Around(node.Rect.Centre, node.Size * share);

    sealed class Follower(Action action) : Component
    {
        protected override void LateUpdate() => action();
    }

    sealed class Later(float seconds, Action action) : Component
    {
        protected override void Start() => this.WaitAndDo(seconds, () =>
        {
            action();
            Remove();
        });
    }

    sealed class Cue(Action action) : Component
    {
        protected override void OnEnable() => action();
    }
}
