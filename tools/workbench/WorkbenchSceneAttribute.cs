using System.Reflection;

namespace Tallowgate.Workbench;

/// <summary>
/// Marks a static method that builds a developer scene. It may take the words that follow its name on the command line.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class WorkbenchSceneAttribute(string name, string purpose) : Attribute
{
    public string Name => name;

    public string Purpose => purpose;

    public static SortedDictionary<string, (string Purpose, Action<string[]> Build)> FindAll()
    {
        var scenes = new SortedDictionary<string, (string, Action<string[]>)>();
        foreach (var method in typeof(WorkbenchSceneAttribute).Assembly.GetTypes().SelectMany(type => type.GetMethods()))
        {
            if (method.GetCustomAttribute<WorkbenchSceneAttribute>() is not { } scene)
                continue;

            scenes.Add(scene.Name, (scene.Purpose, method.GetParameters() is []
                ? _ => method.CreateDelegate<Action>()()
                : method.CreateDelegate<Action<string[]>>()));
        }

        return scenes;
    }
}
