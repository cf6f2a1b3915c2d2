/*
 * Supplies the wording of the privacy panel and its settings button in ten languages, with English
 * for the rest. Current picks a row by the system's language, and Description joins five of its
 * pieces into one sentence: LeadIn, the Terms link, Joiner, the Privacy link and Tail. The links
 * carry their address as their id, which CustomGdprTermsAndPrivacyTMP reads when a label is
 * clicked. Labels showing these texts need the Font given here, because the game's own language
 * may be a different one.
 */
namespace OrvelStudio.OrvelLibs.GDPR;

/// <summary>The legal wording. It follows the system's language, not the game's, so it is not in the text tables.</summary>
sealed record ConsentTexts(
    string Settings, string Header, string Accept, string DoNotSell,
    string LeadIn, string Terms, string Joiner, string Privacy, string Tail = "")
{
    /// <summary>The font that covers all of these languages.</summary>
    public static Font Font => Fonts.Bold[Strings.Language.EN];

    /// <summary>
    /// Only the two-letter language counts, not the country: fr-CA and fr-FR both get the "fr" row,
    /// and pt-BR and pt-PT share "pt". A language without a row falls through to English. Each read
    /// builds a new record, so a caller that needs several texts should keep the result, as
    /// CustomGdpr.Open does. A new row must fill all the pieces but Tail, in an order that reads as
    /// a sentence once joined.
    /// </summary>
    public static ConsentTexts Current => World.Host.Culture.TwoLetterISOLanguageName switch
    {
        "cs" => new("Nastavení soukromí", "Zdravíme!", "PŘIJMOUT A POKRAČOVAT",
            "Neprodávat/sdílet/cílit na mé osobní údaje",
            "Kliknutím na tlačítko „Přijmout a pokračovat“ souhlasíte s tím, že jste si přečetli naše",
            "Podmínky používání", "a", "Osobní údaje", "a souhlasíte s nimi."),
        "fr" => new("Paramètres de confidentialité", "Bienvenue !", "ACCEPTER ET CONTINUER",
            "Ne pas vendre/partager/cibler mes informations personnelles",
            "En touchant Accepter et continuer, vous confirmez que vous avez lu et que vous acceptez nos",
            "conditions d’utilisation", "et notre", "politique de confidentialité."),
        "de" => new("Datenschutzeinstellungen", "Herzlich willkommen!", "AKZEPTIEREN UND FORTFAHREN",
            "Meine persönlichen Informationen nicht verkaufen/teilen/zielen",
            "Indem du auf „Akzeptieren und fortfahren“ tippst, bestätigst du, dass du unsere",
            "Nutzungsbedingungen", "und", "Datenschutzerklärung", "akzeptierst."),
        "id" => new("Pengaturan Privasi", "Selamat datang!", "TERIMA DAN LANJUTKAN",
            "Jangan menjual/membagikan/menarget informasi pribadi saya",
            "Dengan menekan tombol Terima dan Lanjutkan, Anda mengonfirmasi bahwa Anda telah meninjau dan menerima",
            "Syarat Penggunaan", "dan", "Kebijakan Privasi."),
        "it" => new("Impostazioni privacy", "Ti diamo il benvenuto!", "ACCETTA E CONTINUA",
            "Non vendere/condividere/mirare le mie informazioni personali",
            "Toccando Accetta e Continua, confermi di aver letto e accettato le nostre",
            "Condizioni di Utilizzo", "e", "Normativa sulla Privacy."),
        "pl" => new("Ustawienia prywatności", "Witaj!", "ZAAKCEPTUJ I KONTYNUUJ",
            "Nie sprzedawać/dzielić się/docierać do moich danych osobowych",
            "Naciskając przycisk Zaakceptuj i kontynuuj, potwierdzasz, że znasz i wyrażasz zgodę na nasze",
            "Warunki użytkowania", "oraz", "Politykę prywatności."),
        "pt" => new("Configurações de privacidade", "Bem-vindo!", "ACEITAR E CONTINUAR",
            "Não vender/compartilhar/direcionar minhas informações pessoais",
            "Ao clicar em Aceitar e Continuar, você confirma que leu e aceitou nossos",
            "Termos de Uso", "e", "Política de Privacidade."),
        "ru" => new("Настройки конфиденциальности", "Добро пожаловать!", "ПРИНЯТЬ И ПРОДОЛЖИТЬ",
            "Не продавать/разглашать/нацеливать мои личные данные",
            "Нажав принять и продолжить, вы подтверждаете что ознакомились и согласились с нашими",
            "Условиями использования", "и", "Политикой конфиденциальности."),
        "es" => new("Configuración de privacidad", "¡Te damos la bienvenida!", "ACEPTAR Y CONTINUAR",
            "No vender/compartir/dirigir mi información personal",
            "Al tocar Aceptar y continuar, confirmas que leíste y aceptaste nuestros",
            "Términos de uso", "y nuestra", "Política de privacidad."),
        "vi" => new("Cài đặt quyền riêng tư ", "Xin chào!", "CHẤP NHẬN VÀ TIẾP TỤC",
            "Không bán/chia sẻ/nhắm mục tiêu thông tin cá nhân của tôi",
            "Bằng cách nhấn vào Chấp nhận và Tiếp tục, bạn xác nhận rằng mình đã xem và chấp nhận",
            "Điều khoản Sử dụng", "và", "Chính sách Bảo mật", "của chúng tôi."),
        _ => new("Privacy Settings", "Welcome!", "ACCEPT AND CONTINUE",
            "Do not sell/share/target my personal information",
            "By tapping Accept and Continue, you are confirming that you reviewed and accepted our",
            "Terms of Use", "and", "Privacy Policy"),
    };

    /// <summary>
    /// Tail is for languages whose sentence goes on after the second link: German ends with the
    /// verb, "… und Datenschutzerklärung akzeptierst." Where Tail is empty, the template leaves a
    /// space at the end, which TrimEnd removes. The pieces hold no spaces for joining, since the
    /// template puts one between each pair.
    /// </summary>
    public string Description(LinkSettings links) =>
        $"{LeadIn} {Link(links.TermsOfUse, Terms)} {Joiner} {Link(links.PrivacyPolicy, Privacy)} {Tail}".TrimEnd();

    /// <summary>
    /// Rich-text markup: the id in quotes is what LinkAt returns for a click, and it is opened as
    /// it stands, so it has to be the full address. The address is inserted as written and must not
    /// contain a double quote, which would end the id early.
    /// </summary>
    public static string Link(string address, string label) => $"<link=\"{address}\"><color=#E54C5D>{label}</color></link>";
}
