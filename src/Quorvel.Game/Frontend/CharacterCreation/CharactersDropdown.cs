using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Frontend.CharacterCreation;

/// <summary>
/// A developer's shortcut to a ready character: a dropdown of <see cref="actors"/> whose choice writes
/// the matching entry of <see cref="names"/> into <see cref="nameField"/>.
/// </summary>
public sealed class CharactersDropdown : Component
{
    public List<ActorSO> actors = [];
    public List<string> names = [];
    public InputField? nameField;

    private Dropdown? dropdown;

    public void OnValueChanged()
    {
        if (dropdown is not null && nameField is not null && dropdown.Value >= 0 && dropdown.Value < names.Count)
        {
            nameField.Text = names[dropdown.Value];
        }
    }

    protected override void Awake()
    {
        dropdown = GetComponent<Dropdown>();
        if (dropdown is null || dropdown.Options.Count != actors.Count)
        {
            Debug.LogError("Please set correct actors !");
            return;
        }

        dropdown.SetOptions(actors.Select(actor => actor.actorName));
        dropdown.SetValueWithoutNotify(0);
        dropdown.onValueChanged.AddListener(_ => OnValueChanged());
        OnValueChanged();
    }
}
