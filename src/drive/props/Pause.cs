using Vromble.Engine;

/// <summary>The race's pause panel: time stands still while it shows; retry starts the scene over, exit goes to the menu.</summary>
public sealed class Pause : Component
{
    public GameObject? PauseMen;
    public string menuLevelName = "MainMenu";
    public Label? loadingText;

    public void Pausing()
    {
        Time.Scale = 0f;
        PauseMen?.SetActive(true);
    }

    public void Resume()
    {
        Time.Scale = 1f;
        PauseMen?.SetActive(false);
    }

    public void Retry()
    {
        Time.Scale = 1f;
        Scenes.Load(Scenes.ActiveName);
    }

    public void Exit()
    {
        Log.Info("KillALl");
        if (loadingText != null) loadingText.Text = "Please Wait ...";
        Time.Scale = 1f;
        Scenes.Load(menuLevelName);
    }
}
