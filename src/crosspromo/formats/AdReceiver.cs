using System.Runtime.CompilerServices;

namespace Pellmoor.CrossPromo;

/// <summary>The component to which a plug-in sends its messages. Without a controller it only logs them.</summary>
internal abstract class AdReceiver<TController> : Component where TController : class
{
    public TController? Controller { get; set; }

    protected TController? Received(string identifier, [CallerMemberName] string message = "")
    {
        Log.InfoFormat("[CP] Managed - {0} `{1}`", message, identifier);
        return Controller;
    }
}
