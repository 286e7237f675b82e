using Quorvel.Game.Localization;

namespace Quorvel.Game.Interface;

/// <summary>
/// The words of the reading comforts (auto-advance, skipping, hiding the interface, reading aloud) and of
/// rebinding the controls, in every offered language.
/// The menu table's rows are fixed (saved data stores row positions), so these live beside their screens.
/// </summary>
public static class ComfortTexts
{
    /// <summary>The setting, and the indicator shown while it is on.</summary>
    public static readonly LocalizedString AutoAdvance = new("Auto-advance", "Lecture automatique", "Avanço automático", "Автопрокрутка");

    /// <summary>The conversation's button that switches auto-advance.</summary>
    public static readonly LocalizedString AutoButton = new("Auto", "Lecture auto", "Automático", "Авто");

    /// <summary>The setting that lets held skip run through lines never seen.</summary>
    public static readonly LocalizedString SkipUnread = new("Skip unread text", "Passer le texte non lu", "Saltar texto não lido", "Пропускать непрочитанное");

    /// <summary>The conversation's button that hides the dialogue box and the buttons.</summary>
    public static readonly LocalizedString HideButton = new("Hide", "Masquer", "Ocultar", "Скрыть");

    /// <summary>The hide action on the controls page.</summary>
    public static readonly LocalizedString HideInterface = new("Hide the interface", "Masquer l'interface", "Ocultar a interface", "Скрыть интерфейс");

    /// <summary>The controls page's column heads.</summary>
    public static readonly LocalizedString Keyboard = new("Keyboard", "Clavier", "Teclado", "Клавиатура");

    public static readonly LocalizedString Gamepad = new("Gamepad", "Manette", "Comando", "Геймпад");

    /// <summary>Gives every action its first bindings again.</summary>
    public static readonly LocalizedString ResetBindings = new("Reset to defaults", "Rétablir par défaut", "Repor as predefinições", "Сбросить по умолчанию");

    /// <summary>Shown in a binding's place while the game waits for the new control.</summary>
    public static readonly LocalizedString PressKey = new("Press a key (Esc cancels)", "Appuyez sur une touche (Échap : annuler)", "Prime uma tecla (Esc cancela)", "Нажми клавишу (Esc — отмена)");

    public static readonly LocalizedString PressButton = new("Press a pad button", "Appuyez sur un bouton de la manette", "Prime um botão do comando", "Нажми кнопку геймпада");

    /// <summary>While listening, for a key the menus move with (or full screen): it is not taken, another is awaited.</summary>
    public static readonly LocalizedString MenuKey = new("A menu key: press another", "Touche des menus : une autre ?", "Tecla dos menus: prime outra", "Клавиша меню: нажми другую");

    /// <summary>As <see cref="MenuKey"/>, for the pad's shoulder buttons, which switch tabs.</summary>
    public static readonly LocalizedString MenuButton = new("A menu button: press another", "Bouton des menus : un autre ?", "Botão dos menus: prime outro", "Кнопка меню: нажми другую");

    /// <summary>The setting that sends lines and focused controls to the system's speech service.</summary>
    public static readonly LocalizedString ReadAloud = new("Read lines aloud", "Lire les répliques à voix haute", "Ler as falas em voz alta", "Читать реплики вслух");

    /// <summary>Beside the setting, disabled, when the system offers no speech service or its service failed.</summary>
    public static readonly LocalizedString NoSpeech = new(
        "No working speech service found (speech-dispatcher)",
        "Aucun service vocal en état de marche (speech-dispatcher)",
        "Nenhum serviço de voz a funcionar (speech-dispatcher)",
        "Нет работающей службы речи (speech-dispatcher)");

    /// <summary>A toggle's state, as reading aloud says it.</summary>
    public static readonly LocalizedString On = new("on", "activé", "ligado", "вкл.");

    public static readonly LocalizedString Off = new("off", "désactivé", "desligado", "выкл.");

    /// <summary>Every comfort text, for the checks that read each language.</summary>
    public static IEnumerable<(string Name, LocalizedString Text)> All =>
    [
        (nameof(AutoAdvance), AutoAdvance), (nameof(AutoButton), AutoButton), (nameof(SkipUnread), SkipUnread), (nameof(HideButton), HideButton),
        (nameof(HideInterface), HideInterface), (nameof(Keyboard), Keyboard), (nameof(Gamepad), Gamepad), (nameof(ResetBindings), ResetBindings),
        (nameof(PressKey), PressKey), (nameof(PressButton), PressButton), (nameof(MenuKey), MenuKey), (nameof(MenuButton), MenuButton), (nameof(ReadAloud), ReadAloud), (nameof(NoSpeech), NoSpeech),
        (nameof(On), On), (nameof(Off), Off),
    ];
}
