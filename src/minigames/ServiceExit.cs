using Vromble.Engine;

/// <summary>The mini-games' back button: straight back to the track the car came from, no overlay.</summary>
public static class ServiceExit
{
    public static void BackToTrack()
    {
        if (Scenes.Exists(LoadingNew.cameFrom)) Scenes.Load(LoadingNew.cameFrom);
        else Log.Error($"no track to go back to (return scene '{LoadingNew.cameFrom}')");
    }
}
