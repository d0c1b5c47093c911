using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The parental gate: a small sum shown as number pictures each time the panel opens (1–6 plus 1–4). One tap on
/// the answer buttons; after the answer animation a right answer opens the guarded object, a wrong one only
/// closes the panel.
/// </summary>
public sealed class AdditionParentalPanel : Component
{
    /// <summary>The pictures of the first number, the second number and the tapped answer (each with a canvas image).</summary>
    public GameObject? lhs, rhs, ans;
    /// <summary>Number pictures for the question: entry k shows k + 1.</summary>
    public List<Sprite> imges = new();
    /// <summary>Number pictures for the answer: entry k shows k + 1.</summary>
    public List<Sprite> ansImg = new();
    /// <summary>What a right answer opens.</summary>
    public GameObject? activeObject;
    /// <summary>The expected sum.</summary>
    public int answer;
    /// <summary>The answer buttons.</summary>
    public List<Button> AllNumbers = new();
    /// <summary>Scale and anchored height of the panel's content when no banner shows.</summary>
    public float size;
    public float pos;
    /// <summary>A right answer only logs "Rate us" and opens nothing.</summary>
    public bool ParentPanelState;

    protected override void OnEnable()
    {
        if (Settings.GetInt("AdsTest") == 0 && Transform.Children.Count > 0)
        {
            var content = Transform.Children[0];
            content.LocalScale = new Vector3(size);
            var rect = RectTransform.Of(content.GameObject);
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = pos };
        }
        foreach (var button in AllNumbers) button.Interactable = true;
        if (GetComponent<Animator>() is { } animator) animator.Enabled = false;
        answer = 0;
        ans?.SetActive(false);
        var a = Platform.RandomRange(0, 6);
        Picture(lhs, imges, a);
        answer += a + 1;
        var b = Platform.RandomRange(0, 4);
        Picture(rhs, imges, b);
        answer += b + 1;
        Log.Info(answer.ToString());
    }

    /// <summary>An answer button: shows the tapped number and locks the buttons until the panel opens again.</summary>
    public void CheckAnswer(int number)
    {
        Picture(ans, ansImg, number - 1);
        ans?.SetActive(true);
        foreach (var button in AllNumbers) button.Interactable = false;
        StartRoutine(Answer(number));
    }

    IEnumerator Answer(int number)
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
            animator.ResetToInitial();
            animator.Enabled = true;
        }
        yield return Wait.Seconds(0.6f);
        yield return Wait.Seconds(0.4f);
        if (number != answer)
        {
            ShowAd();
            Log.Info("No Correct");
        }
        else if (ParentPanelState) Log.Info("Rate us");
        else activeObject?.SetActive(true);
        GameObject.SetActive(false);
    }

    public void cross()
    {
        GameObject.SetActive(false);
        ShowAd();
    }

    public void ShowAd()
    {
        if (AssignAdIds_Zq.instance != null) IntitializeAdmob.instance?.ShowBanner();
    }

    public void DeativeObj(GameObject target) => target.SetActive(false);

    public void ParentPanelControll(bool state) => ParentPanelState = state;

    void Picture(GameObject? holder, List<Sprite> pictures, int index)
    {
        if (holder?.GetComponent<Image>() is not { } image) return;
        if (index < 0 || index >= pictures.Count)
        {
            Log.Error($"parental gate '{Name}' has no number picture {index + 1}");
            return;
        }
        image.Sprite = pictures[index];
        image.SetNativeSize();
    }
}
