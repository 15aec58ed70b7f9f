/*
 * Puts the interface widgets on one screen and checks that stepping and drawing them at rest
 * allocates no managed memory. Frame does one step and one draw. It runs 30 times to let
 * everything settle, then 60 times between two readings of the thread's allocation counter.
 */
using SkiaSharp;

namespace Marzipop.Engine.Tests;

public class IdleTests
{
    [Fact]
    public void An_idle_screen_of_every_widget_allocates_nothing_while_stepped_and_drawn()
    {
        using var game = new Game();
        var screen = Screen.Make();
        Screen.Box(screen, "Button", new(200, 90), new(0, 560)).Add<Button>().LongPress += () => { };
        var toggle = Screen.Box(screen, "Toggle", new(128, 70), new(-200, 460)).Add<Toggle>();
        toggle.OnGraphic = Screen.Box(toggle.Node, "On", new(128, 70));
        var slider = Screen.Box(screen, "Slider", new(320, 32), new(100, 460)).Add<Slider>();
        slider.Knob = Screen.Box(slider.Node, "Knob", new(64, 68));
        slider.Value = 0.4f;
        var field = Screen.Box(screen, "Field", new(400, 84), new(0, 360)).Add<TextField>();
        field.Placeholder = "Name";
        var focused = Screen.Box(screen, "Focused", new(400, 84), new(0, 260)).Add<TextField>();
        focused.Text = "Plum";
        // The field keeps the focus throughout, so the work of a focused field is measured beside
        // that of the unfocused one above.
        focused.Focus();
        var label = Screen.Box(screen, "Label", new(300, 60), new(0, 180), hits: false).Add<Label>();
        label.Text = "Hello";
        var list = Screen.Box(screen, "List", new(300, 300), new(-180, -20), hits: false).Add<RecyclingList>();
        // Make builds a row and Fill ties it to an index. A hundred rows of 60 are 6000 units long
        // in a window of 300, so only a handful show at once.
        list.Make = _ =>
        {
            var row = new Node("Row");
            row.MakeRect(300, 60);
            row.Add<Image>();
            new Node("Text", row).Add<Label>().Text = "Row";
            return row;
        };
        list.Fill = (row, index) => row.Tag = index;
        list.ItemSize = 60;
        list.Count = 100;
        var pages = Screen.Box(screen, "Pages", new(300, 300), new(180, -20), hits: false).Add<PageView>();
        pages.AddPage("One").Add<Image>();
        pages.AddPage("Two").Add<Image>();
        var grid = Screen.Box(screen, "Grid", new(300, 200), new(-180, -400), hits: false).Add<GridLayout>();
        // GridLayout gives its children its own cell size, so the 10 by 10 set here does not last.
        for (var i = 0; i < 5; i++)
            Screen.Box(grid.Node, $"Cell{i}", new(10, 10));
        var stack = Screen.Box(screen, "Stack", new(300, 200), new(180, -400), hits: false).Add<StackLayout>();
        for (var i = 0; i < 3; i++)
            Screen.Box(stack.Node, $"Item{i}", new(100, 40));

        using var surface = SKSurface.Create(new SKImageInfo(360, 640));
        void Frame()
        {
            game.Frames();
            game.Runtime.Draw(surface.Canvas, 360, 640);
        }
        // Rows, layouts and pictures are made during these frames, which is why they come before
        // the first reading.
        for (var i = 0; i < 30; i++)
            Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Had the focus been lost along the way, the zero above would say nothing about a focused
        // field.
        Assert.True(focused.IsFocused);
    }
}
