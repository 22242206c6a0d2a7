/*
 * Shows the state of the games service's SignInPrompt and sends the player's input back to it. The
 * prompt owns whether the dialog is open, busy or in error, and OnLateFrame copies that to the
 * controls. Buttons and the Enter key therefore only call Submit or Cancel, and the dialog closes
 * once the prompt says so.
 */
namespace Lacrosse.Content;

/// <summary>The games service's sign-in: a name and a password, for an old account or a new one.</summary>
internal sealed class SignInDialog : Component
{
    private const float FieldHeight = 48f;

    private readonly Dialog _dialog;
    private readonly InputField _name;
    private readonly InputField _password;
    private readonly Text _status;
    /// <summary>
    /// Kept so that both can be disabled together while a request is under way.
    /// </summary>
    private readonly Button[] _submitButtons;

    private SignInDialog(Canvas canvas)
    {
        _dialog = new Dialog(canvas, "Sign-in", "Sign in", 690f, 410f);
        var body = _dialog.Body;
        body.Paragraph(
            Place.Row(0f, 48f),
            "An account keeps a copy of your career on the server, so that you can load it on another machine.");
        _name = body.TextField("Account name", Place.Row(64f, FieldHeight), "Account name", AccountsApi.MaxNameLength);
        _password = Widgets.Dressed(
            new InputField("Password", body, Place.Row(124f, FieldHeight), Theme.Strong)
            {
                MaxLength = AccountsApi.MaxPasswordLength,
                IsPassword = true,
            },
            $"Password ({AccountsApi.MinPasswordLength} characters or more)");
        _status = body.Paragraph(Place.Fill(0f, 180f, 0f, 0f), "");
        // Enter leads from the name to the password, and from there signs in to an existing
        // account. A new account needs its button.
        _name.Submitted += _ => _password.BeginEditing();
        _password.Submitted += _ => Submit(isNewAccount: false);
        _dialog.AddButton("Not Now", () => Prompt.Cancel()).AsCancel();
        _submitButtons =
        [
            _dialog.AddButton("New Account", () => Submit(isNewAccount: true)),
            _dialog.AddButton("Sign In", () => Submit(isNewAccount: false), ButtonTone.Primary),
        ];
    }

    private static SignInPrompt Prompt => GamesService.Current.Prompt;

    public static void Build()
    {
        var canvas = new Canvas("Sign-in", layer: CanvasLayers.SignIn);
        canvas.Add(new SignInDialog(canvas));
    }

    protected override void OnLateFrame()
    {
        // Acts only when the prompt has opened or closed since the last check. Doing this on every
        // frame would wipe the password while it is being typed.
        if (_dialog.Root.Active != Prompt.IsOpen)
        {
            _dialog.Root.Active = Prompt.IsOpen;
            // Runs on closing as well as on opening, so the password does not stay in the hidden
            // field. The name is kept for the next time.
            _password.Value = "";
            if (Prompt.IsOpen)
            {
                _name.BeginEditing();
            }
        }

        (_status.Value, _status.Color) = Prompt.IsBusy ? ("Asking the server...", Theme.Muted) : (Prompt.Error, Theme.Bad);
        Array.ForEach(_submitButtons, button => button.Interactable = !Prompt.IsBusy);
    }

    private void Submit(bool isNewAccount) => Prompt.Submit(_name.Value, _password.Value, isNewAccount);
}
