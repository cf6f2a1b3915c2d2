/*
 * Turns short recipes of synthesised waves into audio clips, one property per sound. The first
 * read of a property runs its recipe, passes it through Clip and keeps the result in the
 * property's own field; later reads return that same clip. Recipes add waves to mix them, multiply
 * to weigh them and delay parts with At, and the helpers at the end supply blocks that several
 * share. In Engine and Buzz the loop equals the repeats: 18 strokes at .05 make .9, and 2 at .6
 * make 1.2.
 */
using System.Runtime.CompilerServices;
using static Zorvik.Game.Art.Synth;

namespace Zorvik.Game.Art;

/// <summary>Every sound in the game, each made from its recipe when first asked for.</summary>
public static class Sounds
{
    // Levels in decibels. Sounds that are shrill, frequent or lasting take the lower ones.
    const double Full = -19, Soft = -22, Faint = -26, Background = -32;

    /// <summary>
    /// The only clip at Background, 13 decibels below Full.
    /// </summary>
    public static AudioClip Music => field ??= Clip(Tune.Compose(), Background);

    // The shell
    public static AudioClip BabyCry => field ??= Clip(
        Voice(.5, "ueaae", [400, 520, 500, 380], .7, (9, .03)).Repeat(2, .58));
    /// <summary>
    /// Notes start .15 apart and each voice lasts .11, so a gap of .04 separates the laughs. Each
    /// one drops to .82 of its pitch.
    /// </summary>
    public static AudioClip BabyLaugh => field ??= Clip(
        Notes("D5 E5 D5 C5 A4", .15, hertz => Voice(.11, "ea", [hertz, hertz * .82], .65)));
    public static AudioClip Click => field ??= Clip(Bubble(.05, 520) + Wood(.03, 1100) * .4, Faint);
    /// <summary>
    /// The dot among the notes keeps a beat empty. The last note is the seventh, at 6 times .085 =
    /// .51 seconds, just as Twinkle enters at .5.
    /// </summary>
    public static AudioClip Gift => field ??= Clip(
        Notes("G4 C5 E5 D5 G5 . C6", .085, hertz => Pluck(.7, hertz)) + Twinkle.At(.5) * .35);
    /// <summary>
    /// The second bell, at half strength and 7 per cent higher, clashes with the first and keeps a
    /// coin from ringing as a clean note.
    /// </summary>
    public static AudioClip Coins => field ??= Clip(
        Scatter(.45, 9, (1900, 3100), hertz => Bell(.25, hertz) + Bell(.15, hertz * 1.07) * .5), Soft);
    /// <summary>
    /// Multiplying binds tighter than adding, so the 2 weighs only the bubble and the .6 only the
    /// crackle, not the whole mix.
    /// </summary>
    public static AudioClip Confetti => field ??= Clip(
        Bubble(.07, 260) * 2 + Noise(.15, [1800, 900]).Decay() + Crackle(.7, 40, (2500, 5500)).Swell(.1) * .6);
    public static AudioClip Swish => field ??= Clip(Noise(.22, [900, 3200], 1.5).Swell(.6), Faint);
    public static AudioClip Tick => field ??= Clip(Wood(.05, 1400), Faint);
    /// <summary>
    /// The tune falls from C4 to G3, and each note also sags to .94 of its own pitch.
    /// </summary>
    public static AudioClip Wrong => field ??= Clip(
        Notes("C4 G3", .19, hertz => Reed(.2, [hertz, hertz * .94], [1100, 500]).Hold()), Soft);
    /// <summary>
    /// The quiet bell at twice the pitch adds the octave above each note.
    /// </summary>
    public static AudioClip Correct => field ??= Clip(
        Notes("E5 G5 D6 C6", .08, hertz => Pluck(.7, hertz) + Bell(.4, hertz * 2) * .15));
    /// <summary>
    /// The wood comes .012 seconds after the grain, too close to be heard as a separate knock.
    /// </summary>
    public static AudioClip Snap => field ??= Clip(Grain(2400) + Wood(.07, 700).At(.012), Soft);

    // Movement
    public static AudioClip Pop => field ??= Clip(Bubble(.09, 380) + Grain(1500) * .25);
    public static AudioClip Whoosh => field ??= Clip(Noise(.5, [300, 1500, 450], 1.6).Swell(.45), Soft);
    public static AudioClip Slide => field ??= Clip(Noise(.4, [550, 850, 700], 2).Throb(38, .4).Hold(), Faint);
    public static AudioClip Boing => field ??= Clip(Reed(.55, [130, 230, 270], [1600, 500], (17, .2)).Swell(.03), Soft);
    public static AudioClip Jump => field ??= Clip(Reed(.2, [240, 400, 760], [900, 1800]).Swell(.2), Soft);
    public static AudioClip Fall => field ??= Clip(Tone(.75, [1300, 850, 330], (8, .012)).Hold(), Soft);
    /// <summary>
    /// The grain at .1 lands as the .11 seconds of noise run out, and so closes the movement.
    /// </summary>
    public static AudioClip Flip => field ??= Clip(Noise(.11, [1100, 3000]).Swell(.8) + Grain(1300).At(.1) * 1.5, Soft);
    /// <summary>Loops.</summary>
    public static AudioClip Steps => field ??= Clip(
        (Thump(170) + Grain(900) * .4 + (Thump(200) + Grain(1100) * .4).At(.32)).Loop(.64), Faint);
    /// <summary>Loops.</summary>
    public static AudioClip Rub => field ??= Clip(
        (Noise(.2, [900, 1700], 2).Swell() + Noise(.2, [1500, 800], 2).Swell().At(.2)).Throb(55, .3), Faint);
    /// <summary>
    /// The crackle waits for .2 seconds, the length of the noise, so that loose bits fall once the
    /// scrape is over.
    /// </summary>
    public static AudioClip Dig => field ??= Clip(
        Noise(.2, [2200, 700]).Swell(.15) + Thump(150) + Crackle(.25, 12, (600, 1800)).At(.2) * .6, Soft);

    // Knocks and breakages
    public static AudioClip Knock => field ??= Clip((Wood(.14, 230) + Grain(900) * .2).Repeat(3, .17));
    public static AudioClip Thud => field ??= Clip(Thump(150) + Noise(.14, [350, 180]).Decay() * .6);
    public static AudioClip Creak => field ??= Clip(Voice(.65, "oeae", [38, 70, 55, 105], .7, (11, .1)), Soft);
    public static AudioClip Crack => field ??= Clip(Wood(.08, 520) + Crackle(.12, 7, (1100, 3400)));
    public static AudioClip Shatter => field ??= Clip(
        Noise(.25, [4200, 2800]).Decay()
        + Scatter(.55, 26, (1800, 5200), hertz => Bell(.2, hertz)).Swell(.05) * .7, Soft);
    public static AudioClip Crash => field ??= Clip(
        Thump(140) + Noise(.6, [1700, 500], .6).Decay() + Scatter(.5, 11, (280, 1200), hertz => Wood(.2, hertz)) * .35);
    public static AudioClip Bang => field ??= Clip(Noise(.28, [1700, 350], .6).Decay() + Thump(220));
    public static AudioClip Boom => field ??= Clip(
        Noise(1.2, [520, 150, 90], .7).Decay() + Tone(.7, [120, 45]).Decay() * .7);
    public static AudioClip Rattle => field ??= Clip(
        Scatter(.5, 13, (750, 1700), hertz => Wood(.05, hertz) + Grain(hertz * 2) * .5), Soft);
    /// <summary>
    /// Two clicks: the second starts at .045, which is .02 after the first has ended, and is the
    /// stronger because only the first is weighed down by .6.
    /// </summary>
    public static AudioClip Switch => field ??= Clip(
        Wood(.025, 1900) * .6 + (Wood(.04, 950) + Grain(2800) * .4).At(.045), Soft);

    // Water, fire and weather
    public static AudioClip Splash => field ??= Clip(
        Noise(.6, [900, 2600, 1700], .7).Decay() + Bubble(.12, 190) + Bubbles(.5, 14, (450, 1400)).At(.08) * .45);
    public static AudioClip Pour => field ??= Clip(
        (Bubbles(1.1, 55, (350, 1100)) + Noise(1.15, [1100, 1900]) * .15).Hold(), Soft);
    public static AudioClip Drip => field ??= Clip(Bubble(.1, 760).Echo(.12, .15), Soft);
    public static AudioClip Fizz => field ??= Clip(
        (Noise(.9, [5000], 1.5) * .25 + Bubbles(.85, 70, (1600, 3600))).Swell(.12), Faint);
    /// <summary>
    /// The flare starts at .12, before the scratch ends at .14, so that no silence splits them.
    /// </summary>
    public static AudioClip Strike => field ??= Clip(
        Noise(.14, [1800, 3600], 2).Throb(75, .7).Swell(.7)
        + Noise(.55, [1500, 500], .7).Swell(.12).At(.12) * .6, Soft);
    /// <summary>Loops.</summary>
    public static AudioClip Fire => field ??= Clip(
        (Noise(3, [260, 340, 220, 300, 260], .7) * .3 + Crackle(3, 34, (1000, 4000))).Loop(3), Faint);
    public static AudioClip Sizzle => field ??= Clip(
        (Noise(1, [4800]) * .4 + Crackle(1, 80, (2500, 6000))).Hold(), Faint);
    public static AudioClip Wind => field ??= Clip(
        (Noise(1.8, [350, 720, 520, 800, 380], 7) + Noise(1.8, [400, 700, 350]) * .5).Swell(.4), Soft);
    /// <summary>Loops.</summary>
    public static AudioClip Rain => field ??= Clip(
        (Noise(3, [2600], .5) * .25 + Crackle(3, 170, (1200, 4800))).Loop(3), Faint);
    /// <summary>
    /// Both noises start at once. Decay belongs to the short crack alone, and the roll of 1.9
    /// seconds goes on beneath and after it.
    /// </summary>
    public static AudioClip Thunder => field ??= Clip(
        Noise(.4, [1900, 500], .6).Throb(31, .5).Decay() + Noise(1.9, [330, 150, 90]).Throb(5.3, .45).Swell(.08));

    // Machines
    /// <summary>Loops.</summary>
    public static AudioClip Engine => field ??= Clip(
        (Reed(.07, [95, 80], [650, 300]) + Noise(.07, [420]) * .3).Decay().Repeat(18, .05).Loop(.9), Soft);
    /// <summary>
    /// Throb acts on the reed only, while Swell stands outside the brackets and shapes reed and
    /// noise together.
    /// </summary>
    public static AudioClip Zoom => field ??= Clip(
        (Reed(.9, [80, 150, 210, 130, 110], [350, 1500, 400]).Throb(32, .4)
        + Noise(.9, [400, 1300, 400]) * .3).Swell());
    /// <summary>
    /// Two reeds sound together about a major third apart, as 466 / 370 is 1.26. Hold comes before
    /// Repeat, so it shapes each blast and not the pair.
    /// </summary>
    public static AudioClip Horn => field ??= Clip(
        (Reed(.17, [370], [1700]) + Reed(.17, [466], [1700])).Hold().Repeat(2, .22));
    public static AudioClip Brake => field ??= Clip(
        (Tone(.55, [1500, 1400, 1100], (43, .025)) + Noise(.55, [2200, 1500], 6) * .7).Hold(), Soft);
    public static AudioClip Zap => field ??= Clip(Reed(.3, [1500, 380, 140], [4000, 1200], (55, .3)).Swell(.08), Soft);
    /// <summary>Loops.</summary>
    public static AudioClip Alarm => field ??= Clip(
        Notes("C6 D6", .035, hertz => Bell(.2, hertz)).Repeat(7, .07).Loop(.85), Soft);
    /// <summary>Loops.</summary>
    public static AudioClip Static => field ??= Clip(
        (Noise(2, [2400], .4) * .5 + Crackle(2, 45, (900, 4000))).Loop(2), Faint);
    /// <summary>Loops.</summary>
    public static AudioClip Clock => field ??= Clip((Wood(.05, 1250) + Wood(.06, 900).At(.5)).Loop(1), Faint);

    // Chimes
    public static AudioClip Ding => field ??= Clip(Bell(1.1, 1319));
    public static AudioClip Sparkle => field ??= Clip(Twinkle.Echo(.17, .3), Soft);
    /// <summary>
    /// The run uses only C, D, E, G and A, a scale without half steps, so notes that the echo
    /// carries into one another still agree.
    /// </summary>
    public static AudioClip Magic => field ??= Clip(
        Notes("C5 D5 E5 G5 A5 C6 D6 E6 G6", .05, hertz => Tone(.5, [hertz], (7, .008)).Decay()).Echo(.21, .35));
    public static AudioClip Jingle => field ??= Clip(
        Notes("G6 E6 A6 G6 . D6 E6 . C7", .1, hertz => Bell(.5, hertz) + Noise(.08, [5500], 3).Decay() * .15), Soft);

    // Four tuned handbells, from low to high, for a tune to be played back note by note.
    public static AudioClip ChimeC => field ??= Clip(Bell(.9, 523.3), Soft);
    /// <summary>
    /// With its neighbours this makes a C major chord of about 523, 659 and 784 hertz, topped by
    /// ChimeHighC at twice the first. Keep the four at one length and level, so that they differ in
    /// pitch alone.
    /// </summary>
    public static AudioClip ChimeE => field ??= Clip(Bell(.9, 659.3), Soft);
    public static AudioClip ChimeG => field ??= Clip(Bell(.9, 784), Soft);
    public static AudioClip ChimeHighC => field ??= Clip(Bell(.9, 1046.5), Soft);

    // Animals
    public static AudioClip Meow => field ??= Clip(Voice(.65, "mieaaou", [520, 720, 760, 660, 480], .62, (6, .01)));
    /// <summary>
    /// The second breath, weighed by .7, starts at .68, just after the first ends at .65. Pitches
    /// this low are heard more as a flutter than as a note.
    /// </summary>
    public static AudioClip Purr => field ??= Clip(
        Voice(.65, "mom", [25, 27, 24], 1.3) + Voice(.55, "mum", [28, 30, 27], 1.1).At(.68) * .7, Soft);
    /// <summary>
    /// Repeat stands outside the brackets, so the voice and its breath come back together after .25
    /// seconds.
    /// </summary>
    public static AudioClip Bark => field ??= Clip(
        (Voice(.16, "uaou", [260, 430, 330, 200], .9, (70, .1))
        + Noise(.12, [900, 600], 2).Swell(.3) * .3).Repeat(2, .25));
    public static AudioClip Squeak => field ??= Clip(
        Tone(.1, [1900, 3000, 2500], (40, .02)).Swell(.4).Repeat(2, .14), Faint);
    public static AudioClip Moo => field ??= Clip(Voice(1.1, "mmuooou", [105, 135, 150, 142, 100], 1.1, (5, .01)));
    public static AudioClip Howl => field ??= Clip(
        Voice(1.8, "uoouuu", [300, 440, 560, 590, 560, 430], 1.1, (5, .012)).Swell(.35), Soft);
    public static AudioClip Baa => field ??= Clip(
        Voice(.75, "meaaee", [270, 320, 305, 280], .85, (10, .05)).Throb(10, .6));
    /// <summary>
    /// Two syllables, one rising from 130 to 170 hertz and one falling from 200 to 150, with .04
    /// seconds between them.
    /// </summary>
    public static AudioClip Croak => field ??= Clip(
        Voice(.16, "oe", [130, 170], .9).Throb(42) + Voice(.13, "eo", [200, 150], .9).Throb(48).At(.2));
    /// <summary>
    /// Throb is applied to the sum, so voice and noise pulse in step.
    /// </summary>
    public static AudioClip Roar => field ??= Clip(
        (Voice(1, "oaaou", [85, 150, 125, 65], 1.4, (33, .2))
        + Noise(1, [350, 750, 280], 2).Hold() * .7).Throb(27, .5));
    public static AudioClip Trumpet => field ??= Clip(
        Reed(.85, [330, 560, 620, 600, 590, 470], [1200, 3000, 1800], (31, .035)).Hold());
    /// <summary>
    /// The short chirps start at 0 and .11 and are over by .18; the falling one answers at .24.
    /// </summary>
    public static AudioClip Chirp => field ??= Clip(
        Tone(.07, [2300, 3500, 2900]).Swell().Repeat(2, .11)
        + Tone(.16, [3600, 2300], (35, .05)).Swell().At(.24), Faint);
    /// <summary>Loops.</summary>
    public static AudioClip Buzz => field ??= Clip(
        Reed(.9, [195, 225, 205, 235, 195], [1900], (13, .025)).Swell().Repeat(2, .6).Loop(1.2), Faint);

    // People
    public static AudioClip Giggle => field ??= Clip(
        Notes("A4 C5 B4 A4 G4 F4", .11, hertz => Voice(.08, "ie", [hertz * 1.1, hertz * .9], .8)));
    /// <summary>
    /// Seven voices scattered over .15 seconds, each at its own pitch between 190 and 400 hertz,
    /// make a crowd out of one recipe. The 3 weighs the crackle alone.
    /// </summary>
    public static AudioClip Cheer => field ??= Clip(
        Scatter(.15, 7, (190, 400), hertz => Voice(.85, "ieeei", [hertz, hertz * 1.35, hertz * 1.1], .85, (6, .02)))
        + Crackle(1.3, 42, (900, 2200)).Swell(.6) * 3);
    public static AudioClip Scream => field ??= Clip(Voice(.7, "aaao", [480, 680, 650, 600, 420], .8, (8, .03)), Soft);
    /// <summary>
    /// Notes start .17 apart but last .2, so they overlap by .03 and run into one grumble.
    /// </summary>
    public static AudioClip Grumble => field ??= Clip(
        Notes("C3 B2 D3 A2", .17, hertz => Voice(.2, "mom", [hertz, hertz * .85], 1.1, (29, .08))), Soft);
    public static AudioClip Groan => field ??= Clip(Voice(.75, "oaoum", [190, 180, 140, 105], 1, (6, .015)));
    /// <summary>
    /// The voice lasts .75 seconds, and the soft noise of the other half of the breath follows at
    /// .85, after a short pause.
    /// </summary>
    public static AudioClip Snore => field ??= Clip(
        Voice(.75, "uoa", [30, 42, 36], 1.1).Swell(.65) + Noise(.7, [1500, 800], 5).Swell(.3).At(.85) * .25, Soft);
    public static AudioClip Yawn => field ??= Clip(
        Voice(1.2, "oaaaoum", [230, 350, 290, 190, 150]).Swell(.3) + Noise(1.1, [1400, 700], 2).Swell() * .15, Soft);
    public static AudioClip Gulp => field ??= Clip(Tone(.1, [380, 140]).Swell(.3) + Bubble(.13, 210).At(.11) * 1.5);
    /// <summary>
    /// Bites start .21 apart while the crackle in each takes .1, which leaves a rest between them.
    /// </summary>
    public static AudioClip Munch => field ??= Clip(
        (Crackle(.1, 9, (800, 2800)) + Thump(190) * .4).Repeat(3, .21), Soft);
    /// <summary>
    /// The second syllable is lower and longer than the first and follows it after .06 seconds.
    /// </summary>
    public static AudioClip Nope => field ??= Clip(Voice(.14, "am", [235, 245]) + Voice(.24, "aom", [195, 160]).At(.2));
    public static AudioClip Yum => field ??= Clip(Voice(.65, "ieammm", [200, 290, 320, 240, 200], .9));
    /// <summary>
    /// The bubble and grain come at .13, just before the noise stops at .14, so the smack caps the
    /// swell without a gap.
    /// </summary>
    public static AudioClip Kiss => field ??= Clip(
        Noise(.14, [1500, 3000], 12).Swell(.8) * .4 + (Bubble(.06, 1100) + Grain(2600)).At(.13), Soft);

    /// <summary>
    /// Composed anew at each use, as it is a wave to mix in and not a stored clip; Gift and Sparkle
    /// build on it.
    /// </summary>
    static Waveform Twinkle => Notes("E6 C7 G6 D7 A6 E7", .06, hertz => Bell(.35, hertz));

    /// <summary>
    /// The pitch sinks to .4 of its start while the tone dies away: 150 hertz ends at 60.
    /// </summary>
    static Waveform Thump(double hertz) => Tone(.16, [hertz, hertz * .4]).Decay();

    /// <summary>
    /// Grain needs only a pitch and can be handed over as it is; Bubble takes a length as well,
    /// which is why Bubbles wraps it.
    /// </summary>
    static Waveform Crackle(double seconds, int count, (double, double) hertz) => Scatter(seconds, count, hertz, Grain);

    static Waveform Bubbles(double seconds, int count, (double, double) hertz) =>
        Scatter(seconds, count, hertz, pitch => Bubble(.05, pitch));

    /// <summary>
    /// The compiler fills in name with the member that makes the call, so call this straight from
    /// the property: through a helper, clips would bear the helper's name. The level is set after
    /// mixing, so factors inside a recipe balance its parts, while the constant passed here governs
    /// the whole.
    /// </summary>
    static AudioClip Clip(Waveform recipe, double level = Full, [CallerMemberName] string name = "") =>
        recipe.Level(level).Declick().ToClip(name);
}
