namespace Zorvik.Levels;

/// <summary>
/// A noisy party. The phone opens on a press, and up to three keys are dialled on it: an accepted number silences
/// the party and wins; any other three keys show the failure effect and clear the entry.
/// </summary>
sealed class Level176 : Component
{
    public required List<string> correctAnswerAll;
    public required AudioClip openPhoneSound, dialSound;
    public required AudioClip[] phoneButtonClickSound;
    public required AudioSource partySound;
    public required Node noiese, phoneBig;
    public required Image girl;
    public required Sprite girlHappy;
    public required ButtonExtended phone;
    public required ButtonExtended[] btns;
    public string str = "";

    protected override void Start()
    {
        phone.onPress.AddListener(OpenPhone);
        for (var i = 0; i < btns.Length; i++)
        {
            var index = i;
            btns[i].onPress.AddListener(() => Key(index));
        }
    }

    void OpenPhone()
    {
        phone.interactable = false;
        AudioManager.instance.Play(openPhoneSound);
        phoneBig.Active = true;
    }

    void Key(int i)
    {
        AudioManager.instance.Play(phoneButtonClickSound[Dice.Next(phoneButtonClickSound.Length)]);
        str += i switch
        {
            10 => "*",
            11 => "#",
            _ => $"{i}",
        };
        Check();
    }

    public void Check()
    {
        if (correctAnswerAll.Contains(str))
        {
            AudioManager.instance.Play(dialSound);
            partySound.Stop();
            noiese.Active = false;
            phoneBig.Active = false;
            girl.Sprite = girlHappy;
            this.WinAfter(1.5f);
        }
        else if (str.Length == 3)
        {
            this.WaitAndDo(0.2f, () => Effects.Failure(this));
            str = "";
        }
    }
}
