using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Levels;

/// <summary>
/// Lettered buttons that only click, and a piece for each language that fills the answer's place. Languages without a
/// piece of their own use the English one, so that the level can be won in every language.
/// </summary>
sealed class Level114 : Component
{
    public required Button[] buttons;
    public required TriggerEmitter g_en, g_tr, g_de;
    public required Node gPlaced_en, gPlaced_tr, gPlaced_de;

    protected override void Start()
    {
        for (var j = 0; j < buttons.Length; j++)
        {
            var text = buttons[j].Node.Child("text", Vec.Zero, buttons[j].Node.Size);
            text.Add(new Label(((char)(65 + j)).ToString(), 80) { Color = new Color(0, 0, 0, 1), Align = Align.Centre });
            buttons[j].OnClick(() => AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick));
        }
        var (piece, placed) = Strings.curLang switch
        {
            TR => (g_tr, gPlaced_tr),
            DE => (g_de, gPlaced_de),
            _ => (g_en, gPlaced_en),
        };
        piece.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            AudioManager.PlaySnap();
            piece.Node.Active = false;
            placed.Active = true;
            this.WinAfter(0.5f);
        });
    }
}
