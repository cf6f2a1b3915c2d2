/*
 * Takes a letter from the on-screen keys and checks it against the answer for the current
 * language. Start captions the keys and hooks up the clicks, Press stores the letter through
 * input, and Submit compares that with correctValue.
 */
namespace Zorvik.Levels;

/// <summary>One letter is chosen on the keys and handed in; the answer depends on the language.</summary>
sealed class Level136 : Component
{
    /// <summary>
    /// The scene subtracts 'A' from the answer's first character to index its twelve keys, so each
    /// answer must be a single capital from A to L.
    /// </summary>
    public string correctValue_en = "G", correctValue_tr = "E", correctValue_es = "E", correctValue_pt = "E",
        correctValue_de = "E", correctValue_it = "E", correctValue_ru = "E";
    public required Button clear, submit;
    public required Button[] buttons;
    public required Label inputField;

    string _input = "";

    public string correctValue => Strings.curLang switch
    {
        Strings.Language.ES => correctValue_es,
        Strings.Language.TR => correctValue_tr,
        Strings.Language.PT => correctValue_pt,
        Strings.Language.DE => correctValue_de,
        Strings.Language.IT => correctValue_it,
        Strings.Language.RU => correctValue_ru,
        _ => correctValue_en,
    };

    public string input
    {
        get => _input;
        set
        {
            _input = value;
            inputField.Text = value;
        }
    }

    protected override void Start()
    {
        for (var j = 0; j < buttons.Length; j++)
        {
            // A captured j would equal buttons.Length by the time of a click.
            var index = j;
            buttons[j].OnClick(() => Press(index));
            var text = buttons[j].Node.Child("text", Vec.Zero, buttons[j].Node.Size);
            text.Add(new Label(((char)(65 + j)).ToString(), 80) { Color = new Color(0, 0, 0, 1), Align = Align.Centre });
        }
        clear.OnClick(() => input = "");
        submit.OnClick(Submit);
    }

    void Press(int index)
    {
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        // Code 65 is 'A', so index 6 gives "G". The letter replaces the last one instead of
        // joining it.
        input = ((char)(65 + index)).ToString();
    }

    void Submit()
    {
        if (input == correctValue)
        {
            submit.Interactable = false;
            Effects.Success(this, at: inputField).WinOnDestroyed();
        }
        else Effects.Failure(this, at: inputField);
    }
}
