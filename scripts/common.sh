# Shared by ./play, ./check and ./playtest.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

# Builds one project in Release, and speaks only when that fails.
build() {
  command -v dotnet >/dev/null || fail "Install the .NET 10 SDK first: https://dot.net"
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# Starts an X server of our own on a free number. It ends with this script.
start_virtual_display() {
  command -v Xvfb >/dev/null || fail "There is no display and no Xvfb. ./check installs it."
  local number
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null)
  display_server=$!
  trap 'kill "$display_server"' EXIT
  read -r number <&3 || fail "Xvfb did not start."
  export DISPLAY=":$number"
}
