/*
 * Sets up the kitchen, the replies of those who aren't hungry, and the bell's timeline. Level118
 * wins on whatever the soup's own trigger touches, so that trigger is limited to the mouse hole. A
 * second trigger, carried inside the soup, meets the girl and the dog and sets off Full and Sleepy
 * without touching the win. Pressing the bell makes Level118 play the "anim" timeline, which calls
 * back into its BardakSes and into Full.
 */
namespace Zorvik.Levels;

/// <summary>
/// Lunch is ready, but the girl has eaten (her plate holds only crumbs) and the dog is asleep. The one who is hungry
/// peeps out of the hole in the wall and is too shy to come to the table, so the soup has to go to it.
/// </summary>
sealed class Level118Scene : LevelScene
{
    const float TableX = -150, TableTop = -330;
    static readonly Vec HoleAt = (330, Stage.Horizon);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        // The suffix on the first number makes the whole array float, as Cupboard expects.
        foreach (var x in new[] { -435f, 435 }) Cupboard(stage, x);

        stage.Stand(Drawn.Level118.Hole, HoleAt.X, HoleAt.Y, height: 150);
        var peeper = stage.Picture(Pets.Mouse.Head(PetMood.Hungry), HoleAt + (0, 55), height: 80).Named("peeper");
        // Remembered because the bell's timeline moves the peeper 30 up and has to bring it back
        // to this spot.
        var peepAt = peeper.Node.Position;
        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, HoleAt + (-40, 230), height: 170).Named("wish").Hidden();
        wish.Picture(Stock.SteamingBowl, (0, 15), height: 90);
        var mouse = stage.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Sit), HoleAt.X + 90, HoleAt.Y - 40, height: 150)
            .Hidden();
        var hole = stage.Group("mouse hole", HoleAt + (0, 70), (170, 150)).Trigger(1);

        stage.Stand(Drawn.Prop.Table, TableX, -600, height: 270);
        stage.Stand(Drawn.Prop.Plate, TableX - 40, TableTop + 5, height: 40);
        stage.Picture(Drawn.Level118.Crumbs, (TableX - 40, TableTop + 25), width: 90);
        var (girlLook, girlFull) = (Cast.Girl.Look(Mood.Happy, Pose.HandsOnHips), Cast.Girl.Look(Mood.Calm, Pose.Shrug));
        var girl = stage.Stand(girlLook, -390, -650, height: 600).Named("girl");
        var girlSays = stage.Picture(Drawn.Prop.SpeechBubble, (-300, 120), height: 170).Named("girl says").Hidden();
        girlSays.Picture(Drawn.Prop.Plate, (0, 0), width: 130);
        girlSays.Picture(Drawn.Level118.Crumbs, (0, 14), width: 90);

        stage.Picture(Drawn.Prop.Rug, (20, -620), width: 380);
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Asleep, PetPose.Lie), 20, -640, height: 200).Named("dog");
        var zzz = stage.Picture(Drawn.Prop.Zzz, (110, -410), height: 110).Named("zzz");

        var bell = stage.Group("bell", (0, 300), (180, 200));
        // Pivoted at the middle of its top edge, so the timeline's rotation swings it from where
        // it hangs.
        var swing = bell.Picture(Stock.Bell, (0, -20), height: 170).Pivoted((0.5f, 1));
        var glass = stage.Stand(Stock.GlassOfMilk, TableX - 150, TableTop, height: 130).Named("glass")
            .Decoy(Sounds.Ding);

        var soup = stage.Group("soup", (TableX + 90, TableTop + 70), (170, 140));
        // Added first on purpose: Level118 hides Children[0] while the soup is carried.
        soup.Picture(Drawn.Prop.Shadow, (0, -64), width: 150);
        soup.Picture(Stock.SteamingBowl, Vec.Zero, height: 140);
        stage.Picture(Stock.Spoon, (TableX + 200, TableTop + 20), height: 90).Rotated(-70).Decoy(Sounds.Ding);
        // This limit guards the win. Level118 doesn't look at what the soup touched, so letting
        // another trigger in here would make that one win the level too.
        soup.Draggable().Trigger(0.6f).MeetsOnly(hole);
        // Just the show of the mouse being served; the win itself comes from Level118, which hears
        // the same meeting through the soup's emitter.
        hole.MeetsOnly(soup).WhenTouched(_ =>
        {
            peeper.Hide();
            wish.Hide();
            soup.MoveTo(HoleAt + (-30, -50), 0.25f);
            mouse.PopIn();
            Sounds.Yum.Play();
        });

        // What a thing does when it is offered the soup, or tapped: each says in its own way that it isn't hungry.
        void Full()
        {
            girl.Wiggle(Sounds.Nope);
            girl.Sprite = girlFull;
            girlSays.PopIn();
            girlSays.After(1.8f, () =>
            {
                girl.Sprite = girlLook;
                girlSays.Hide();
            });
        }
        void Sleepy()
        {
            dog.Wiggle(Sounds.Snore);
            // Swells to one and a half times its size in 0.3 seconds, then waits 1.2 and shrinks
            // back, ready for the next time.
            zzz.ScaleTo(1.5f, 0.3f).OnComplete(() => zzz.ScaleTo(1, 0.6f).Delay(1.2f));
        }
        girl.WhenPressed(Full);
        dog.WhenPressed(Sleepy);
        zzz.WhenPressed(Sleepy);
        peeper.WhenPressed(() =>
        {
            // Too shy to come out: it ducks, and peeps again dreaming of something warm.
            Sounds.Squeak.Play();
            peeper.Hide();
            wish.PopIn();
            wish.After(1.8f, () =>
            {
                peeper.PopIn();
                wish.Hide();
            });
        });

        // A child of the soup, so it is carried along. It needs a node of its own because the
        // soup's trigger may meet nothing but the hole.
        var feel = soup.Group("feel", Vec.Zero, (170, 140)).Trigger(0.7f);
        feel.MeetsOnly(girl.Trigger(0.5f), dog.Trigger(0.6f));
        girl.MeetsOnly(feel).WhenTouched(_ => Full());
        dog.MeetsOnly(feel).WhenTouched(_ => Sleepy());

        var level = stage.Group("lunch", (-150, 120)).With(new Animator());
        // Each pair is a time in seconds and the value reached then: the bell goes from 0 to 25
        // degrees by 0.15, over to -25 by 0.45, and is still at 1.2. The glass starts rocking at
        // 0.2, and its ring at 0.3 falls within that. Level118 is looked up when the event fires,
        // because it is added to the node after the timeline is built.
        var ring = new Timeline()
            .Rotate(swing.Node, (0, 0), (0.15f, 25), (0.45f, -25), (0.75f, 15), (1f, -8), (1.2f, 0))
            .Rotate(glass.Node, (0.2f, 0), (0.3f, 6), (0.4f, -6), (0.5f, 4), (0.6f, 0))
            .Event(0.3f, () => level.Get<Level118>().BardakSes())
            .Event(0.4f, Full)
            .Look(dog, (0, Pets.Dog.Look(PetMood.Asleep, PetPose.Lie)), (0.5f, Pets.Dog.Look(PetMood.Surprised, PetPose.Lie)),
                (1.6f, Pets.Dog.Look(PetMood.Asleep, PetPose.Lie)))
            .Move(peeper.Node, (0, peepAt), (0.5f, peepAt + (0, 30)), (1.6f, peepAt));
        // The key has to match the name Level118 plays, and the Animator has to sit on the same
        // node as Level118, which gets it from there.
        level.Get<Animator>()["anim"] = ring;
        level.Add(new Level118
        {
            civiSokmeSound = Sounds.Jingle,
            bardakAudio = Sounds.Ding,
            soup = soup.Relay(),
            btn = bell.Holdable(),
        });
    }

    /// <summary>A cupboard of the backdrop that opens when tapped, to show that nothing is waiting in it.</summary>
    static void Cupboard(Stage stage, float x)
    {
        // The side comes from the sign of x, so -435 gives "left cupboard", the name the
        // walkthrough taps.
        var door = stage.Group(x < 0 ? "left cupboard" : "right cupboard", (x, 255), (200, 260));
        // The open cupboard lies over the backdrop fully transparent; opening and closing are just
        // fades, with no state to keep.
        var open = door.Picture(Drawn.Level118.Cupboard, Vec.Zero, height: 260).Faded(0);
        door.WhenPressed(() =>
        {
            // Taps during a running fade are dropped, so that two fades don't pull at the same
            // picture.
            if (Tweens.IsTweening(open.Node)) return;
            Sounds.Creak.Play();
            open.FadeTo(1, 0.15f).OnComplete(() => open.FadeTo(0, 0.3f).Delay(1.5f));
        });
    }
}
