/*
 * Reports configured public fields whose values the set-up does not accept. InitCheckedBehaviour
 * runs CheckSetup once per component, after linking; it sends each field to one check chosen by
 * type, and attributes on the field waive single rules. A finding only becomes a log line: no
 * value is changed and the walk goes on, so one component can give several lines.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Vesk.Engine;

namespace Vesk;

public abstract partial class CheckedBehaviour
{
    private void CheckSetup()
    {
        foreach (var field in CheckedTypeInfo.Of(GetType()).PublicFields)
        {
            if (!ShouldCheckField(field))
            {
                continue;
            }

            var value = field.GetValue(field.IsStatic ? null : this);
            var type = field.FieldType;
            // The order matters: strings are reference types and int is a primitive, so both must
            // be caught before the later branches. Other structs, such as Color, do reach
            // CheckReference but pass, since a boxed value is never null.
            if (type == typeof(string))
            {
                CheckString(field, (string?)value);
            }
            else if (IsCheckedNumber(type))
            {
                CheckNumericValue(field, Convert.ToDouble(value, CultureInfo.InvariantCulture));
            }
            else if (type.IsArray)
            {
                CheckArray(field, (Array?)value);
            }
            else if (!IsUncheckedValueType(type))
            {
                CheckReference(field, value);
            }
        }
    }

    /// <summary>
    /// Fields marked as hidden from the editor or not persisted are left out, as are fields
    /// declared outside the checked component classes.
    /// </summary>
    private static bool ShouldCheckField(FieldInfo field) =>
        field.IsPublic
        && IsCheckedComponentClass(field.DeclaringType)
        && !field.IsDefined(typeof(HiddenFromEditorAttribute))
        && !field.IsDefined(typeof(NotPersistedAttribute));

    private void CheckString(FieldInfo field, string? value)
    {
        // Null counts as empty here, but text made only of spaces passes.
        if (string.IsNullOrEmpty(value) && !field.IsDefined(typeof(CanBeEmptyAttribute)))
        {
            ReportError(field.Name + " is empty in " + PrintScriptLocation() + ". You should set some text for it in the Inspector");
        }
    }

    private void CheckNumericValue(FieldInfo field, double value)
    {
        // Adding 0 turns -0 into 0, so a negative zero reads as the zero it is.
        var shown = (value + 0d).ToString("G15", CultureInfo.CurrentCulture);
        // Zero and negative are waived separately: a field with only CanBeNegative accepts -1 but
        // is still reported at 0. NaN fails both comparisons and passes.
        if (value == 0 && !field.IsDefined(typeof(CanBeZeroAttribute)))
        {
            ReportError(field.Name + " is " + shown + " in " + PrintScriptLocation() + ". It can't be 0. You should set it to something != 0 in the Inspector");
        }

        if (value < 0 && !field.IsDefined(typeof(CanBeNegativeAttribute)))
        {
            ReportError(field.Name + " is " + shown + " in " + PrintScriptLocation() + ". It can't be < 0. You should set it to something >= 0 in the Inspector");
        }
    }

    private void CheckArray(FieldInfo field, Array? array)
    {
        // A null array gives no line, whatever the field's attributes.
        if (array is null)
        {
            return;
        }

        if (array.Length == 0 && !field.IsDefined(typeof(CanBeEmptyAttribute)))
        {
            ReportError(field.Name + " array empty in " + PrintScriptLocation() + ". Make sure you have filled the array in Inspector");
        }

        // Gives one line however many elements are null; an empty array has none, so it can only
        // trigger the line above.
        if (!field.IsDefined(typeof(CanHaveNullElementsAttribute)) && ((IEnumerable)array).Cast<object?>().Any(e => e is null))
        {
            ReportError("A null element found in array " + field.Name + " in " + PrintScriptLocation() + ". Make sure you set up the links to all array elemens in Inspector");
        }
    }

    private void CheckReference(FieldInfo field, object? value)
    {
        // A plain null test: a reference to a destroyed component still counts as set.
        if (value is null && !field.IsDefined(typeof(CanBeNullAttribute)))
        {
            ReportError(field.Name + " is null in " + PrintScriptLocation() + ". You should set it in the Inspector");
        }
    }

    /// <summary>
    /// An enum backed by int is checked as its number, so its member with value 0 needs CanBeZero.
    /// Types such as long, bool and byte-backed enums are not checked.
    /// </summary>
    private static bool IsCheckedNumber(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(double)
        || (type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int));

    private static bool IsUncheckedValueType(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(decimal) || type == typeof(DateTime) || type == typeof(DateTimeOffset);
}
