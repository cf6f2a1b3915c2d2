/*
 * Sets out the man, the bin, the girls and his things, and hands Level324 the triggers and sprites
 * it works with. Level324 answers through the girls' sprites: watchers run each frame, compare
 * them with the cooled ones, clear a girl's bubble and heart, and turn him sad once all three
 * match. Things dropped on a girl or on him get a brief reaction from the drag-ended handler,
 * whose delayed resets check that state first so as not to undo it.
 */
namespace Zorvik.Levels;

/// <summary>
/// Each girl dreams of one of his things, as her bubble shows, not of him: in the bin they go, and so does her love.
/// </summary>
sealed class Level324Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);
        var dandy = Cast.Man with { Hair = Hair.Parted, HairColor = HairColors.Black, Clothes = Clothes.Suit, Top = Palette.Grape };
        var him = stage.Stand(dandy.Look(Mood.Sly, Pose.HandsOnHips), -290, height: 700).Named("him").Decoy(Sounds.Kiss);
        // Level324 recognises the bin by this exact name; renamed, it would swallow nothing.
        var bin = stage.Stand(Stock.Wastebasket, -375, -640, height: 180).Named("trash").Trigger(1.1f);

        Person[] fans =
        [
            Cast.Woman with { Hair = Hair.Ponytail, Skin = Skins.Brown, HairColor = HairColors.Black, Top = Palette.Sky },
            Cast.Woman with { Hair = Hair.Bob, Top = Palette.Leaf },
            Cast.Woman with { Hair = Hair.Curly, Skin = Skins.Tan, HairColor = HairColors.Ginger, Top = Palette.Sun },
        ];
        float[] places = [75, 225, 370];
        // The order must match the pairs in Level324: key with girl 1, sunglasses with girl 2,
        // watch with girl 3.
        Sprite[] dreams = [Stock.Key, Stock.Sunglasses, Stock.Watch];
        var girls = new Image[3];
        var cooled = new Sprite[3];
        foreach (var (i, fan) in fans.Index())
        {
            // i % 2 runs 0, 1, 0, so the outer girls stand 40 above the ground line and the middle
            // one on it; bubbles (230, 190, 230) and hearts (70, 30, 70) drop by the same 40.
            var girl = stage.Stand(fan.Look(Mood.InLove), places[i], Stage.Ground + 40 * (1 - i % 2), height: 560)
                .Named($"girl {i + 1}").Decoy(Sounds.Giggle);
            girls[i] = girl;
            // This same sprite goes to Level324, so comparing a girl's sprite with it tells
            // whether her thing has been binned.
            cooled[i] = fan.Look(Mood.Calm, Pose.Walk);
            var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, (places[i] + 10, 230 - 40 * (i % 2)), width: 200)
                .Decoy(Sounds.Sparkle);
            bubble.Picture(dreams[i], (2, 16), height: 90);
            var love = stage.Picture(Stock.RedHeart, (places[i] - 55, 70 - 40 * (i % 2)), height: 55);
            love.Node.PunchScale(0.2f, 1).Loops(Tween.Forever);
            var after = cooled[i];
            girl.EachFrame(() =>
            {
                // The hidden bubble doubles as the mark that this is done, so the punch plays
                // once.
                if (girl.Sprite != after || !bubble.Node.Active) return;
                bubble.Hide();
                love.Hide();
                girl.Node.PunchScale(0.08f, 0.4f);
            });
        }
        // Latches the sad look so that it is set once, and keeps the handlers below from cheering
        // him up again.
        var jilted = false;
        him.EachFrame(() =>
        {
            if (jilted || girls.Where((girl, i) => girl.Sprite == cooled[i]).Count() < 3) return;
            jilted = true;
            him.Sprite = dandy.Look(Mood.Sad, Pose.Shrug);
        });

        // His things, on the table before him: dropped anywhere but the bin, they go back.
        stage.Stand(Drawn.Prop.Table, -120, -690, height: 200).Sized((340, 200));
        TriggerEmitter Thing(Sprite look, Vec at, float height, string name)
        {
            var thing = stage.Picture(look, at, height).Named(name);
            thing.Add(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = stage.Group($"{name} range", (0, -100), (900, 1100)),
            });
            var drag = thing.Node.Get<DraggableItemV2>();
            drag.DragStartedEvent.AddListener(Sounds.Jingle.Play);
            // Offered to a girl, it is not what she wants from him: she shakes her head. Handed back, he shows off.
            drag.DragEndedEvent.AddListener(() =>
            {
                // Throw has already switched dragging off for a binned thing, so letting it go is
                // not taken as an offer.
                if (!drag.Enabled) return;
                var at = thing.Node.WorldPosition;
                // With no girl under the thing, FirstOrDefault gives a tuple with a null girl and
                // the pattern fails. Where two girls overlap, the one further left is taken, and
                // if she has cooled the test moves on to him.
                if (girls.Select((girl, i) => (girl, i)).FirstOrDefault(g => g.girl.Node.WorldRect.Contains(at)) is
                    { girl: { } girl, i: var i } && girl.Sprite != cooled[i])
                {
                    Sounds.Nope.Play();
                    girl.PunchRotation(7, 1, 5);
                    girl.Sprite = fans[i].Look(Mood.Calm, Pose.Shrug);
                    girl.After(1.1f, () =>
                    {
                        // Her thing may be binned within these 1.1 seconds. Putting the loving
                        // look back over the cooled one would leave fewer than three matches, and
                        // he might never turn sad.
                        if (girl.Sprite != cooled[i]) girl.Sprite = fans[i].Look(Mood.InLove);
                    });
                }
                else if (him.Node.WorldRect.Contains(at) && !jilted)
                {
                    Sounds.Kiss.Play();
                    him.Sprite = dandy.Look(Mood.Sly, Pose.Wave);
                    him.PunchScale(0.06f, 0.8f);
                    him.After(1.1f, () =>
                    {
                        // The third girl may cool while he is waving, and his sad look must then
                        // stay.
                        if (!jilted) him.Sprite = dandy.Look(Mood.Sly, Pose.HandsOnHips);
                    });
                }
            });
            // Meeting only the bin, the trigger stays quiet when the thing is carried over girls
            // or the man; those are judged on release, by position.
            return thing.Trigger(0.7f).MeetsOnly(bin).Relay();
        }
        var keys = Thing(Stock.Key, (-230, -420), 120, "keys");
        var glasses = Thing(Stock.Sunglasses, (-120, -425), 130, "sunglasses");
        var watch = Thing(Stock.Watch, (-10, -420), 120, "watch");

        // The tick comes in the sky over his head, clear of the girls and their bubbles.
        stage.Group("rules", (-290, 370)).Add(new Level324
        {
            unloveAudio = Sounds.Groan, disappearAudio = Sounds.Whoosh,
            keys = keys, glasses = glasses, watch = watch,
            girl1 = girls[0], girl2 = girls[1], girl3 = girls[2],
            girl1_2 = cooled[0], girl2_2 = cooled[1], girl3_2 = cooled[2],
        });
    }
}
