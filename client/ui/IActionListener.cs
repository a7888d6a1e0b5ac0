namespace Zel.Client.Ui;

/// <summary>Receives the choices made through commands, menus and dialogs.</summary>
public interface IActionListener
{
    void perform(int idAction, object? p);
}
