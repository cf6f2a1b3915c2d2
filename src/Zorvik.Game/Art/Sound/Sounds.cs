namespace Zorvik.Game.Art;

public static class Sounds
{
    public static AudioClip Music => field ??= new("Music", 0.3f, _ => { });
    public static AudioClip BabyCry => field ??= new("BabyCry", 0.3f, _ => { });
    public static AudioClip BabyLaugh => field ??= new("BabyLaugh", 0.3f, _ => { });
    public static AudioClip Click => field ??= new("Click", 0.3f, _ => { });
    public static AudioClip Gift => field ??= new("Gift", 0.3f, _ => { });
    public static AudioClip Coins => field ??= new("Coins", 0.3f, _ => { });
    public static AudioClip Confetti => field ??= new("Confetti", 0.3f, _ => { });
    public static AudioClip Swish => field ??= new("Swish", 0.3f, _ => { });
    public static AudioClip Tick => field ??= new("Tick", 0.3f, _ => { });
    public static AudioClip Wrong => field ??= new("Wrong", 0.3f, _ => { });
    public static AudioClip Correct => field ??= new("Correct", 0.3f, _ => { });
    public static AudioClip Snap => field ??= new("Snap", 0.3f, _ => { });
    public static AudioClip Pop => field ??= new("Pop", 0.3f, _ => { });
}
