# Shared by the scripts: ./play, ./check, ./playtest, ./publish and those in scripts/.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

window_packages="libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2"

# Installs those of the given Debian packages that are missing. Other systems are left to their owners.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || fail "Install these first: sudo apt-get install ${missing[*]}"
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2
}

# The build needs the .NET SDK, and npm for the fonts.
require_tools() {
  command -v dotnet >/dev/null || fail "Install the .NET 10 SDK first: https://dot.net"
  command -v npm >/dev/null || install_missing npm
  command -v npm >/dev/null || fail "Install npm first: the fonts come through it."
}

# Builds one project in Release, and speaks only when that fails.
build() {
  require_tools
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# Starts an X server of our own on a free number. It ends with this script.
start_virtual_display() {
  install_missing xvfb $window_packages
  command -v Xvfb >/dev/null || fail "There is no display, and no Xvfb to stand in for one."
  local number
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null)
  display_server=$!
  trap 'kill "$display_server"' EXIT
  read -r number <&3 || fail "Xvfb did not start."
  export DISPLAY=":$number"
}
