/// <summary>
/// Passes the address it is given to the device to open.
/// </summary>
public class OpenURL : Component
{
    public void OpenURLString(string url) => Device.OpenAddress(url);
}
