using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Journal;

/// <summary>The heading and description of the entry chosen in the journal.</summary>
public sealed class DictionaryDescriptionPanel : Component
{
    public RichText? titleText;
    public RichText? descritpionText;

    public void SetValues(string title, string description)
    {
        titleText?.Text = title;
        descritpionText?.Text = description;
    }

    public void ResetValues() => SetValues("", "");
}
