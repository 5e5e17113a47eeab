// Every project imports these, so they have to exist before their first types do.
#pragma warning disable IDE0161
namespace Zorvane.Runtime.Cameras
{
    public static class CamerasNamespace;
}

namespace Zorvane.Runtime.Characters
{
    public static class CharactersNamespace;
}

namespace Zorvane.Runtime.Common
{
    public static class CommonNamespace;
}

namespace Zorvane.Runtime.Variables
{
    public static class VariablesNamespace;
}

namespace Zorvane.Runtime.VisualScripting
{
    public static class ScriptingNamespace;
}
