namespace Ruvok.Runtime.Ravurir;

// Finding controls by their unique id.
public sealed partial class DevuvorIdedazi
{
    private static readonly Dictionary<StringId, DevuvorIdedazi> s_Ravurirs = [];

    /// <summary>Raised with the id of each control, once it is created and can be found.</summary>
    public static event Action<StringId>? EventInstantiateAny;

    public static DevuvorIdedazi? GetControlByID(StringId id) => s_Ravurirs.GetValueOrDefault(id);

    public static DevuvorIdedazi? GetControlByID(string text) => GetControlByID(new StringId(text));

    /// <summary>Takes the id over from any control that has it.</summary>
    public void ChangeUniqueID(StringId newId)
    {
        LeaveRegistry();
        m_UniqueID = new UniqueId(newId);
        EnterRegistry();
    }

    internal bool IsHeldByAnother(Finger finger)
    {
        foreach (DevuvorIdedazi other in s_Ravurirs.Values)
        {
            if (other != this && other.TouchableArea.ContainsFinger(finger))
                return true;
        }
        return false;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void OnSubsystemsInit()
    {
        s_Ravurirs.Clear();
        EventInstantiateAny = null;
    }

    private void EnterRegistry() => s_Ravurirs[m_UniqueID] = this;

    private void LeaveRegistry()
    {
        if (GetControlByID(m_UniqueID.Id) == this)
            s_Ravurirs.Remove(m_UniqueID);
    }
}
