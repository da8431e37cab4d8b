namespace Tallowgate.Play;

/// <summary>Passes a trigger's contacts to the press loop, as messages whose names the scene chooses.</summary>
public sealed class TriggerHelper : Component, ITriggerListener
{
    public string MethodEnterName = "";
    public string MethodExitName = "";
    public string MethodStayName = "";

    public void OnTriggerEnter(Collider other) => Send(MethodEnterName, other);

    public void OnTriggerExit(Collider other) => Send(MethodExitName, other);

    public void OnTriggerStay(Collider other) => Send(MethodStayName, other);

    private static void Send(string method, Collider other)
    {
        if (method.Length > 0)
            Game.instance.SceneObject.Send(method, other);
    }
}
