namespace GlitterGrill.Shell;

/// <summary>An opening screen that waits, on the first launch only, until a grown-up has agreed.</summary>
public abstract class ConsentGate(string policyLink) : Behaviour
{
    /// <summary>1 once a grown-up has agreed: the key that the save needs most.</summary>
    public const string ConsentKey = "consent";

    /// <summary>The panel, which the layout leaves up.</summary>
    public required Node Consent;

    public void GiveConsent()
    {
        Run(LoadScene());
        Consent.Active = false;
        Preferences[ConsentKey] = 1;
    }

    public void policy() => OpenLink(policyLink);

    /// <summary>Plays the loading animation and goes on to the title.</summary>
    public abstract Steps LoadScene();

    protected override void OnWake()
    {
        if (Preferences[ConsentKey] != 1)
        {
            return;
        }

        Consent.Active = false;
        Run(LoadScene());
    }
}
