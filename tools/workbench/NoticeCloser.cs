using Tallowgate.Device;

namespace Tallowgate.Workbench;

/// <summary>Keeps the privacy notice of a first launch out of a developer scene's pictures and away from its keys.</summary>
internal sealed class NoticeCloser : Component
{
    protected override void OnLateFrame() => Cover.Top?.Close();
}
