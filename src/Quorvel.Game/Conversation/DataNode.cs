namespace Quorvel.Game.Conversation;

/// <summary>The index entry of one conversation: what it shows and where it leads, for preloading.</summary>
public sealed class DataNode
{
    public int IDConversant;
    public string nameConversant = "";
    public List<int> IDBackground = [];
    public List<int> IDActor = [];
    public List<string> NameActor = [];
    public List<int> IDtransitionConversant = [];
}
